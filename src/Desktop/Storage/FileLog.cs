using Microsoft.Extensions.Logging;

namespace BistroLane.Desktop.Storage;

/// <summary>Writes every line to the data folder, and errors to the console as well.</summary>
public sealed class FileLog(string dataFolder) : ILogger
{
    public const string FileName = "game.log";

    private readonly BoundedFile _file = new(Path.Combine(dataFolder, FileName), maxBytes: 512 * 1024);
    private string? _lastMessage;

    public void Write(LogLevel level, string message)
    {
        // An error that comes back every frame would push its own cause out of the file.
        if (message == _lastMessage)
            return;

        _lastMessage = message;
        _file.TryAppend($"{DateTime.UtcNow:u} {level}: {message}");
        if (level >= LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        Write(level, format(state, exception));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
