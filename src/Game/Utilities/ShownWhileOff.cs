namespace BistroLane.Game.Utilities;

/// <summary>Shows an object only while another is switched off, as a way's marker while its barrier is down.</summary>
public sealed class ShownWhileOff : Component
{
    public required SceneObject Watched { get; init; }

    public required SceneObject Shown { get; init; }

    protected override void OnFrame()
    {
        var show = !Watched.Active;
        if (Shown.Active != show)
            Shown.Active = show;
    }
}
