/*
 * Sends each line to the logger of whichever world is current at the call, and runs callbacks so
 * that what they throw is logged there as an error.
 */
using Microsoft.Extensions.Logging;

namespace BistroLane.Engine.Platform;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The text must carry the stack trace itself, because Write hands the logger a null exception.
    /// </summary>
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs somebody else's code, whose failure must not take the caller down with it.</summary>
    public static void Guard(Action action) => Guard(static action => action(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            // Not rethrown, so a caller looping over listeners goes on to the next one.
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message) =>
        World.Current.Platform.Logger.Log(level, default, message, null, static (text, _) => text);
}
