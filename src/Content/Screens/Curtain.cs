/*
 * Builds the awning that covers the screen while scenes change. Two sprites are painted once and
 * shared: Cloth, a white strip with a rounded hem, and Shade, an upright gradient. Build lays
 * tinted strips side by side through Stripe, adds shade, glow and logo, and hands the
 * LoadingCurtain a Pose function that slides the whole awning.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Content.Screens.Title;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens;

/// <summary>A striped awning with the logo on it, which is pulled down over a change of scene.</summary>
public static class Curtain
{
    private const int Stripes = 11;
    private const float Hem = 90;

    /// <summary>
    /// Painted white so that Stripe can tint it to either colour. The oval ends at 90 + 52 = 142
    /// and its shadow, 16 lower, at 158, which just fits the height of 160.
    /// </summary>
    private static readonly Sprite Cloth = Sprite.Paint(120, 160, new SpriteBorder(0, 8, 0, 120), canvas =>
    {
        var cloth = Box(-2, -20, 124, 110) + Oval(60, 90, 62, 52);
        canvas.Fill(cloth.Moved(0, 16), Color.Black.WithAlpha(0.22f));
        canvas.Fill(cloth, Color.White);
        canvas.Rim(cloth, Color.Hex(0xD9CFD2), -9);
        canvas.Fill(Box(0, 0, 9, 70), Color.Black.WithAlpha(0.05f));
        canvas.Fill(Box(0, 66, 120, 8), Color.Hex(0xD9CFD2));
    });

    private static readonly Sprite Shade = Sprite.Paint(8, 128, canvas =>
        canvas.Gradient(Box(0, 0, 8, 128), Tone.Orange.Edge.WithAlpha(0.3f), Tone.Orange.Edge.WithAlpha(0)));

    public static LoadingCurtain Build()
    {
        var root = new SceneObject("Curtain").ScreenCanvas(sortingOrder: 1000).With(new Image { Sprite = null });
        var awning = root.Element("Awning");
        Stripe(awning, Tone.Red.Face, overhang: Hem + 10);
        awning.Element("Shade").Between(0, 0.55f, 1, 1).Decoration(Shade);
        awning.Element("Light").Sized(1100, 820).Decoration(Shapes.Glow).Color = Theme.Paper;
        awning.Element("Logo").Sized(594, 374).Icon(Logo.Sprite);
        // Pose gets 1 for closed, which gives an offset of 0, and 0 for open, which lifts the
        // awning by the canvas height plus 100. That extra equals the overhang given to Stripe, so
        // change both together or the hem stays in view. The height is read on each call, so a
        // resized window is followed.
        return root.Add(new LoadingCurtain
        {
            ShowSeconds = 0.55f,
            HideSeconds = 0.6f,
            Canvas = root.Get<Canvas>(),
            Pose = closed => awning.Rect.AnchoredPosition = new(0, (1 - closed) * (root.Rect.Height + Hem + 10)),
        });
    }

    /// <summary>
    /// Strip i spans i/11 to (i + 1)/11 of the width, widened by 1 on each side so that no seam
    /// shows. Even strips take the colour, so with 11 of them both outer ones are coloured.
    /// </summary>
    internal static void Stripe(SceneObject awning, Color color, float overhang)
    {
        for (var i = 0; i < Stripes; i++)
        {
            awning.Element("Stripe").Between(i / (float)Stripes, 0, (i + 1f) / Stripes, 1)
                .Inset(left: -1, right: -1, bottom: -overhang)
                .Decoration(Cloth).Color = i % 2 == 0 ? color : Theme.Cream;
        }
    }
}
