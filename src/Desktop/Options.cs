/*
 * Turns the command line into an Options record, or prints help and returns null. Each option has
 * its own parser, which reports a bad value with AddError and returns null. Parse checks the
 * collected errors before it reads any value, so those nulls never reach the record.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace BistroLane.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">The window's size in points, or null to suit the screen.</param>
public sealed record Options(string DataFolder, (int Width, int Height)? Size)
{
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Otherwise the result
    /// would be empty and the data folder would become relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BistroLane");

    /// <summary>Returns null when the player only wanted help, which has then been printed.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public static Options? Parse(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, settings and the log are kept",
            DefaultValueFactory = _ => DefaultDataFolder,
            CustomParser = ParseFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 540x960",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new Command("BistroLane.Desktop", "Bistro Lane: run a chain of food places.")
        {
            dataFolder, size, new HelpOption(),
        };

        // Without a replacer, an argument that starts with @ is taken as it stands and not read as
        // the name of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        if (parsed.Action is not HelpAction)
            return new Options(parsed.GetRequiredValue(dataFolder), parsed.GetValue(size));

        parsed.Invoke();
        return null;
    }

    private static string? ParseFolder(ArgumentResult argument)
    {
        // A relative folder is fixed against the current directory here, once, so everything later
        // sees an absolute path.
        if (argument.Tokens is [{ Value: var folder }] && !string.IsNullOrWhiteSpace(folder))
            return Path.GetFullPath(folder);

        argument.AddError("--data-dir needs a folder.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "540x960" splits into two sides and passes. "540" gives one piece and "1x2x3" three, so
        // neither matches, and "300x960" fails because 300 is below the shortest side.
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && IsSide(across, out var width)
            && IsSide(down, out var height))
        {
            return (width, height);
        }

        argument.AddError($"--size needs WIDTHxHEIGHT, each from {GameWindow.ShortestSide} to {LongestSide}.");
        return null;

        static bool IsSide(string text, out int side) =>
            int.TryParse(text, out side) && side is >= GameWindow.ShortestSide and <= LongestSide;
    }
}
