using System.Text.RegularExpressions;

namespace BistroLane.Playtest.Commands;

/// <summary>The log of the real program running in another process, read while it writes.</summary>
internal static partial class RunningLog
{
    /// <summary>What was written after that many bytes; nothing while there is no log yet.</summary>
    public static string Read(string path, long from = 0)
    {
        if (!File.Exists(path))
            return "";

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Position = Math.Min(from, stream.Length);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>How long the program took to draw its first frame, once it has said so.</summary>
    public static int? FirstFrameMs(string text) =>
        FirstFrame().Match(text) is { Success: true } found ? int.Parse(found.Groups[1].Value) : null;

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
