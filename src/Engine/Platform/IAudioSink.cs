namespace BistroLane.Engine.Platform;

/// <summary>Takes the mixed sound as interleaved stereo samples.</summary>
public interface IAudioSink
{
    const int SampleRate = 44100;

    /// <summary>How many stereo frames the sink would like now, given the real time since it was last asked.</summary>
    int FramesWanted(float elapsedSeconds);

    void Write(ReadOnlySpan<float> samples);
}
