using BistroLane.Content.Art;
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.UI.World;

namespace BistroLane.Content.Screens;

/// <summary>The arrow that shows a newcomer where to go, and its trail on the floor.</summary>
public static class Guidance
{
    /// <summary>Points along Z when unturned, so that a quarter turn about X points it down.</summary>
    private static Mesh Arrow => Models.Of(m => m
        .Slab(Tone.Yellow.Lip, [(-0.21f, -0.5f), (0.21f, -0.5f), (0.21f, 0), (0.47f, 0), (0, 0.56f), (-0.47f, 0),
            (-0.21f, 0)], 0.22f, 0.06f).At(0, -0.11f, 0)
        .Slab(Tone.Yellow.Face, [(-0.15f, -0.44f), (0.15f, -0.44f), (0.15f, 0.05f), (0.35f, 0.05f), (0, 0.46f),
            (-0.35f, 0.05f), (-0.15f, 0.05f)], 0.24f, 0.05f).At(0, -0.12f, 0)
        .Scaled(1.35f));

    public static InWorldNavigationMarkerConroller Marker(SceneObject root)
    {
        var trail = root.Attach(Trails.Guide().Owner).Get<Game.Utilities.InWorldNavigationPath>();
        var marker = root.Child("Guide Arrow");
        var view = marker.Child("View").With(new MeshRenderer(Arrow) { Glow = 0.35f, CastsShadow = false });
        return marker.Add(new InWorldNavigationMarkerConroller { View = view, NavigationPath = trail });
    }
}
