using Microsoft.Extensions.Logging;

namespace BistroLane.Engine.Platform;

/// <summary>Keeps log lines, so that a run without a window can be judged by them.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly List<string> _errors = [];
    private readonly List<string> _notes = [];

    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Every line that is not an error.</summary>
    public IReadOnlyList<string> Notes => _notes;

    /// <summary>Hands over the errors so far and forgets them.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        (level >= LogLevel.Error ? _errors : _notes).Add(format(state, exception));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
