namespace BistroLane.Playtest.Listening;

/// <summary>
/// Takes the mix as the desktop's sound card does, as much as each frame lasts, and throws it away: the game then
/// mixes every sound, as it does for a player, at no cost of its own.
/// </summary>
public sealed class DeafCard : IAudioSink
{
    private double _owed;

    public int FramesWanted(float elapsedSeconds)
    {
        _owed += elapsedSeconds * IAudioSink.SampleRate;
        var wanted = (int)_owed;
        _owed -= wanted;
        return wanted;
    }

    public void Write(ReadOnlySpan<float> samples)
    {
    }
}
