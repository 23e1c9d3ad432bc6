namespace BistroLane.Engine.Audio.Synthesis;

/// <param name="Start">In frames, like <paramref name="Hold"/>.</param>
/// <param name="Seed">Decides its noise, which must be the same in every round of a loop.</param>
internal readonly record struct Note(Instrument Instrument, int Pitch, int Start, int Hold, Vector2 Gains, int Seed)
{
    public int Length => Hold + Score.Frames(Instrument.Release);
}
