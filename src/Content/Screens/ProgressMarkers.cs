using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens;

/// <summary>The badges along the progress bar that show what its thresholds give.</summary>
public static class ProgressMarkers
{
    private const float Size = 40;

    /// <summary>Its ring fills as the threshold is passed, and it stays to show what was given.</summary>
    public static LevelProgressRewardView Gift(Sprite icon)
    {
        var (marker, picture, sparks) = Badge("Gift marker", icon);
        return marker.Add(new FillAndJumpImageProgressRewardView
        {
            Fill = marker.Find("Filling")!.Get<Image>(),
            WhoJump = picture,
            ParticleSystem = sparks,
        });
    }

    /// <summary>Hops once and is gone, as what it gives cannot be given twice.</summary>
    public static LevelProgressRewardView Once(Sprite icon)
    {
        var (marker, picture, sparks) = Badge("Key marker", icon);
        return marker.Add(new JumpAndDestroyImageProgressRewardView { WhoJump = picture, ParticleSystem = sparks });
    }

    private static (SceneObject Marker, Image Picture, ParticleSystem Sparks) Badge(string name, Sprite icon)
    {
        // Hung from the bar, so that the percent on it stays readable.
        var marker = new SceneObject(name).Pin(Anchor.Bottom, Size, Size).Moved(0, -Size / 2 - 12);
        marker.Element("Disc").Decoration(Shapes.Disc).Color = Theme.Cream;
        marker.Element("Ring").Fill(-3).ProgressRing(Tone.Green.Face);
        var picture = marker.Element("Icon").Fill(5).Icon(icon);
        var burst = marker.Element("Burst");
        var sparks = burst.Add(new ParticleSystem(Effects.StarBurst) { IsFlat = true });
        burst.Add(new UIParticleSystem { Particles = sparks, Scale = Size / 2, BlocksPresses = false });
        return (marker, picture, sparks);
    }
}
