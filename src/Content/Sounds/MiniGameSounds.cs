using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>The knife on the chopping board and the water tap.</summary>
public static class MiniGameSounds
{
    /// <summary>Air past a blade: a band of noise that falls as it goes by.</summary>
    private static readonly Instrument Air = new()
    {
        Noise = new(1, 0.8f, 0.15f, Focus: 1.1f),
        Attack = 0.04f,
        Release = 0.08f,
        Bend = 9,
        BendTime = 0.16f,
    };

    private static readonly Instrument Crunch = new()
    {
        Noise = new(1, 0.9f, 0.03f, Focus: 0.9f),
        Attack = 0.002f,
        Release = 0.04f,
    };

    /// <summary>A soft rush with a gurgle in it.</summary>
    private static readonly Instrument Stream = new()
    {
        Noise = new(1, 0.7f, 3, Focus: 0.6f),
        Attack = 0.12f,
        Release = 0.3f,
    };

    public static AudioData KnifeWhoosh { get; } = Sound.Positional("Knife whoosh", new Score()
        .Play(Air, "E7", 0.22f, hold: 0.1f));

    public static AudioData Slice { get; } = Sound.Positional("Slice", new Score()
        .Play(Crunch, "C7 G6", 0.3f, step: 0.03f, hold: 0.01f)
        .Play(WoodBlock, "A4", 0.28f, at: 0.05f, hold: 0.01f));

    /// <summary>About as long as a cup takes to fill.</summary>
    public static AudioData WaterPour { get; } = Sound.Positional("Water pouring", new Score()
        .Play(Stream, "C6", 0.14f, hold: 2.6f)
        .Play(Bubble, "G5 C6 A5 E6 B5 D6 G5 C6 F5 A5 D6 G5", 0.07f, at: 0.1f, step: 0.21f, hold: 0.01f));
}
