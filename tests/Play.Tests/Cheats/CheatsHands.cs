using BistroLane.Game.Cheats;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Cheats;

/// <summary>Works the debug window as a tester does: the back-quote key, then its tab and button.</summary>
public static class CheatsHands
{
    public static CheatsWindow Window => Game.Cheats.Cheats.Window;

    /// <summary>A press in a scene's very first frame would only arm the window, so a frame goes by first.</summary>
    public static void Open(HeadlessGame game)
    {
        game.Step();
        CheatsTours.OpenCheats(game);
        Assert.True(Window.IsShown);
    }

    public static void Press(HeadlessGame game, string caption, int times = 1)
    {
        for (var tab = 0; tab < Window.Tabs.Count; tab++)
        {
            foreach (var button in Window.Tabs[tab].Sections.SelectMany(section => section.AllElements)
                .OfType<CheatsButton>())
            {
                if (button.CaptionLabel.Text != caption)
                    continue;

                CheatsTours.ChooseTab(game, tab);
                for (var i = 0; i < times; i++)
                    game.Press(button.Button);
                game.Step();
                return;
            }
        }

        throw new InvalidOperationException($"No command is called {caption}.");
    }
}
