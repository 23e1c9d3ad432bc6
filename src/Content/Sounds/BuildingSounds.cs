using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

public static class BuildingSounds
{
    /// <summary>A plank or post set down, once for each piece of something that assembles itself.</summary>
    public static AudioData Piece { get; } = Sound.Positional("Piece", Knock("G3"), Knock("A3"), Knock("E3"));

    private static Score Knock(string pitch) => new Score()
        .Play(WoodBlock, pitch, 0.2f, hold: 0.015f)
        .Play(Brush, "C5", 0.04f, at: 0.01f, hold: 0.01f);
}
