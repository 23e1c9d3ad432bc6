/*
 * Writes a 44-byte header field by field, in the order the format fixes, and then the samples of
 * each frame in turn, X before Y.
 */
namespace BistroLane.Playtest.Listening;

/// <summary>Writes sound as a 16-bit stereo WAV file, to be looked at in any sound editor.</summary>
public static class Wave
{
    public static void Write(string path, IReadOnlyList<Vector2> frames)
    {
        const int channels = 2, bytesPerSample = 2;
        var dataBytes = frames.Count * channels * bytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // This size leaves out the file's first 8 bytes: 1000 frames make 4000 bytes of data, and
        // 4036 here.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(IAudioSink.SampleRate);
        writer.Write(IAudioSink.SampleRate * channels * bytesPerSample);
        writer.Write((short)(channels * bytesPerSample));
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var frame in frames)
        {
            writer.Write(Sample(frame.X));
            writer.Write(Sample(frame.Y));
        }
    }

    /// <summary>
    /// Clamping first keeps loud samples from overflowing the cast: 1.5 becomes 32767, and -1
    /// becomes -32767.
    /// </summary>
    private static short Sample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
