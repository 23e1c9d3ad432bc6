/*
 * Builds the dialog that shows a place's key. Rays, a glow and the key are stacked in that order
 * on a stage, with a text and one button below. The rays, the key image and a table of key
 * pictures go to DialogKeyLocation, which can then turn the one and swap the other.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>A place's key, in its own colour, in front of turning rays.</summary>
public static class KeyWindow
{
    public static DialogKeyLocation Build()
    {
        var root = new SceneObject("Key Dialog");
        var frame = new DialogFrame(root, SettingsTerms.KeyTitle, new(620, 600), tone: Tone.Yellow);
        // The corner button is switched off because the button below the text is handed over as
        // CloseButton instead.
        frame.Close.Owner.Active = false;

        // The 150 left free at the bottom hold the text, which is 60 high and raised by 90, and
        // under it the button of 80.
        var stage = frame.Body.Element("Stage").Inset(bottom: 150);
        var rays = stage.Element("Rays").Sized(460, 460);
        rays.Icon(Shapes.Sunburst).Color = Tone.Yellow.Face.WithAlpha(0.8f);
        stage.Element("Glow").Sized(300, 300).Icon(Shapes.Glow).Color = Color.White.WithAlpha(0.9f);
        var key = stage.Element("Key").Sized(230, 230).Icon(Icons.Key);

        frame.Body.Element("Text").Bottom(60, inset: 0).Moved(0, 90).Term(TextStyle.Body, SettingsTerms.KeyText);
        var great = frame.Body.Element("Great").Pin(Anchor.Bottom, 260, 80)
            .TextButton(Tone.Green, SettingsTerms.KeyGreat);

        // The keys 0 to 3 choose the picture. The image starts with the same sprite as entry 0.
        return root.Add(new DialogKeyLocation
        {
            CloseButton = great,
            Panel = frame.Panel,
            LightTransform = rays,
            IconKey = key,
            IconsKey = new Dictionary<int, Sprite>
            {
                [0] = Icons.Key,
                [1] = Icons.SandwichKey,
                [2] = Icons.BurgerKey,
                [3] = Icons.BeachKey,
            },
        });
    }
}
