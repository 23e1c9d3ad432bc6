using Microsoft.Extensions.Logging;

namespace BistroLane.Engine.Platform;

/// <summary>Keeps log lines, so that a run without a window can be judged by them.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly List<string> _errors = [];
    private readonly List<string> _notes = [];

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Every line that is not an error, while <see cref="KeepsNotes"/>.</summary>
    public IReadOnlyList<string> Notes => _notes;

    /// <summary>Off for a run of hours, which would otherwise hold every line it ever logged.</summary>
    public bool KeepsNotes { get; set; } = true;

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            _errors.Add(format(state, exception));
        else if (KeepsNotes)
            _notes.Add(format(state, exception));
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
