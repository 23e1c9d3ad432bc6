using BistroLane.Engine.Audio;
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Sounds;

/// <summary>The three kinds of sound in the game. Adjust one with a <c>with</c> expression.</summary>
public static class Sound
{
    /// <summary>A sound of the interface. With several takes, one is picked each time.</summary>
    public static AudioData Flat(string name, params Score[] takes) => new()
    {
        Name = name,
        AudioClips = [.. takes.Select(take => new ClipWrapper(take.ToClip(name)))],
        Output = AudioGroups.Sounds,
    };

    /// <summary>A sound in the world, a little different each time.</summary>
    public static AudioData Positional(string name, params Score[] takes) => Flat(name, takes) with
    {
        PitchMin = 0.95f,
        PitchMax = 1.05f,
        VolumePriority = 1,
        SpatialBlend = 1,

        // The ears are on the camera, some 20 units from the player: full there, and gone well outside the picture.
        RolloffMode = AudioRolloffMode.Linear,
        MinDistance = 21,
        MaxDistance = 38,
    };

    public static AudioData Music(string name, Tune tune) => new()
    {
        Name = name,
        AudioClips = [new(tune.ToClip(name))],
        Output = AudioGroups.Music,
        Loop = true,

        // Music stays behind the sounds that tell the player something.
        Volume = 0.5f,
    };
}
