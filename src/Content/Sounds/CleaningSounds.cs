using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>Brooms, vacuum cleaners and the stand they hang on.</summary>
public static class CleaningSounds
{
    private static readonly Instrument Bristles = new()
    {
        Noise = new(1, 0.9f, 0.12f, Focus: 0.7f),
        Attack = 0.05f,
        Release = 0.09f,
    };

    /// <summary>A motor's hum with the rush of its air, swelling in and dying away.</summary>
    private static readonly Instrument Motor = new()
    {
        Overtones = [new(1, 0.5f, 4), new(2, 0.25f, 4), new(3.01f, 0.12f, 4)],
        Noise = new(6, 0.35f, 4, Focus: 1.4f),
        Attack = 0.18f,
        Release = 0.25f,
        Bend = -7,
        BendTime = 0.2f,
    };

    /// <summary>Strokes to and fro, as long as a use of the broom.</summary>
    public static AudioData Sweep { get; } = Sound.Positional("Sweep", new Score()
        .Play(Bristles, "C7 A6 C7 A6 C7", 0.32f, step: 0.34f, hold: 0.14f)
        .Play(Brush, "G3 G3 G3 G3 G3", 0.08f, at: 0.12f, step: 0.34f, hold: 0.01f));

    public static AudioData Vacuum { get; } = Sound.Positional("Vacuum", new Score()
        .Play(Motor, "A2", 0.16f, hold: 1.35f));

    public static AudioData Hang { get; } = Sound.Positional("Hang", new Score()
        .Play(WoodBlock, "D5 A5", 0.22f, step: 0.06f, hold: 0.01f));
}
