namespace BistroLane.Engine.Audio;

/// <summary>The ears. The one enabled last hears; while there is none, positional sounds play flat.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
