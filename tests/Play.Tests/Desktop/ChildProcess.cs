using System.Diagnostics;

namespace BistroLane.Play.Tests.Desktop;

/// <summary>A program started by a test, which does not outlive it.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    /// <param name="environment">Variables to set or, where null, to remove.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
    }

    public bool HasExited => _process.HasExited;

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        Assert.Equal(0, kill.Finish().ExitCode);
    }

    public Outcome Finish()
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        var errors = _process.StandardError.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return new Outcome(_process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public sealed record Outcome(int ExitCode, string Output, string Errors);
}
