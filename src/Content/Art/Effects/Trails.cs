/*
 * Builds the floor trail that guides the player, a line of chevrons drawn by a renderer that a
 * navigation path steers.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Art.Effects;

public static class Trails
{
    private static readonly Sprite Chevron =
        Sticker.Paint(art => art.Part(Figure.Line("M22 66 L50 34 L78 66", 24), Tone.Yellow.Face));

    /// <summary>The arrows that march along the floor to where the player should go.</summary>
    public static InWorldNavigationPath Guide()
    {
        var root = new SceneObject("Guide Trail");
        var line = root.Add(new LineRenderer(Chevron) { Width = 0.65f });
        // The path drives the renderer on its own object. The 0.08 lift keeps the arrows from
        // sinking into the floor.
        return root.Add(new InWorldNavigationPath { LineRenderer = line, AdditionalOffsetFromGround = 0.08f });
    }
}
