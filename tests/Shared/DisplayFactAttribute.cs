namespace BistroLane.Tests;

/// <summary>A test that opens a window. It is skipped without a display, except on CI, where it must run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <param name="tool">A program that the test also needs on the path.</param>
    public DisplayFactAttribute(string? tool = null)
    {
        if (Variable("CI") == "true")
            return;

        if (OperatingSystem.IsLinux() && Variable("DISPLAY") == "" && Variable("WAYLAND_DISPLAY") == "")
            Skip = "Needs a display.";
        else if (tool is not null && !IsInstalled(tool))
            Skip = $"Needs {tool}.";
    }

    private static bool IsInstalled(string tool) =>
        Variable("PATH").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
