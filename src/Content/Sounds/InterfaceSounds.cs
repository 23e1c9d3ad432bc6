/*
 * Holds the sounds of the interface itself, played flat and not from a place in the scene.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

public static class InterfaceSounds
{
    public static AudioData Click { get; } = Sound.Flat("Click", new Score()
        .Play(Bubble, "F5", 0.32f, hold: 0.02f)
        .Play(WoodBlock, "C6", 0.14f, hold: 0.01f));

    /// <summary>
    /// Three notes climb, starting at 0.02, 0.075 and 0.13; the closing sound answers with two that
    /// fall.
    /// </summary>
    public static AudioData DialogOpen { get; } = Sound.Flat("Dialog open", new Score { Echo = 0.25f }
        .Play(Whoosh, "C6", 0.1f, hold: 0.09f)
        .Play(Marimba, "C5 F5 C6", 0.2f, at: 0.02f, step: 0.055f, hold: 0.02f));

    /// <summary>
    /// The with expressions make altered copies, so the shared Whoosh and Marimba stay as they are
    /// for other sounds.
    /// </summary>
    public static AudioData DialogClose { get; } = Sound.Flat("Dialog close", new Score { Echo = 0.2f }
        .Play(Whoosh with { Bend = 14, Attack = 0.03f }, "C5", 0.08f)
        .Play(Marimba with { Release = 0.2f }, "F5 C5", 0.2f, step: 0.06f, hold: 0.02f));
}
