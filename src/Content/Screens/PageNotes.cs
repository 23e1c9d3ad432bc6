using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;

namespace BistroLane.Content.Screens;

/// <summary>The pill that says where a page is when no browser could show it.</summary>
internal static class PageNotes
{
    public static PageNote Build(SceneObject element)
    {
        var panel = element.Element("Pill").Hidden();
        panel.Element("Back").Decoration(Tone.Cream.Pill);
        var text = panel.Element("Text").Inset(28, 12, 28, 12).Text(TextStyle.Body with { Size = 19 });
        text.MinFontSize = 13;
        return element.Add(new PageNote { Panel = panel, Address = text });
    }
}
