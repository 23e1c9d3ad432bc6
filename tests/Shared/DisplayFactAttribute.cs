namespace BistroLane.Tests;

/// <summary>A test that opens a window. It is skipped without a display, except on CI, where it must run.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    /// <param name="tools">Programs that the test also needs on the path.</param>
    public DisplayFactAttribute(params string[] tools)
    {
        if (Variable("CI") == "true")
            return;

        if (OperatingSystem.IsLinux() && Variable("DISPLAY") == "" && Variable("WAYLAND_DISPLAY") == "")
            Skip = "Needs a display.";
        else if (!tools.All(IsInstalled))
            Skip = $"Needs {string.Join(", ", tools)}.";
    }

    private static bool IsInstalled(string tool) =>
        Variable("PATH").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
