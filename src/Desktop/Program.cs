using BistroLane.Desktop;
using BistroLane.Desktop.Storage;
using BistroLane.Engine.Storage;
using Microsoft.Extensions.Logging;

Options? options = null;
try
{
    options = Options.Parse(args);
    return options is null ? 0 : DesktopGame.Run(options);
}
catch (Exception failure) when (failure is StartupException or DataFolderException)
{
    var line = $"{GameWindow.Title} cannot start. {failure.Message.ReplaceLineEndings(" ")}";
    // The log goes only where the player already has a folder; a bad option or folder makes none.
    if (options is not null && Directory.Exists(options.DataFolder))
        new FileLog(options.DataFolder).Write(LogLevel.Critical, line);
    else
        Console.Error.WriteLine(line);
    return 1;
}
