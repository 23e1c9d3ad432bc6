using BistroLane.Desktop;
using BistroLane.Engine.Storage;

try
{
    return Options.Parse(args) is { } options ? DesktopGame.Run(options) : 0;
}
catch (Exception failure) when (failure is StartupException or DataFolderException)
{
    Console.Error.WriteLine($"{GameWindow.Title} cannot start. {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
