namespace BistroLane.Engine.Storage;

/// <summary>The data folder is in a state the game cannot start from. The message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static T Guard<T>(string failure, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"{failure}: {cause.Message}", cause);
        }
    }

    public static void Guard(string failure, Action work) => Guard(failure, () =>
    {
        work();
        return true;
    });
}
