/*
 * Checks that settings and the chosen language are kept in a file between runs, and that a damaged
 * file or a refused write loses nothing. A test starts a World on a headless platform over its own
 * temporary folder. A second World on the same folder plays the part of the next run, and other
 * tests lay the file or an obstacle there before they start one.
 */
using BistroLane.Engine.Localization;
using BistroLane.Engine.Storage;

namespace BistroLane.Engine.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string FilePath => Path.Combine(_folder.Path, KeyValueStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Settings_and_the_language_last_from_run_to_run()
    {
        var terms = new TermTable("English", "German") { { "Open", "Open", "Offen" } };
        // The first world must be disposed before the second starts, so what the second one knows
        // can only come from the folder.
        using (var world = Start())
        {
            world.Localizer.Use(terms);
            world.Localizer.Language = "German";
            world.Settings.SetFloat("Music", 0.1f);
            // A float can't hold 2147483647 exactly, so this value would come back changed if
            // numbers went through one.
            world.Settings.SetInt("Count", int.MaxValue);
        }

        using var again = Start();
        again.Localizer.Use(terms);
        Assert.Equal("Offen", again.Localizer.Translate("Open"));
        Assert.Equal((0.1f, int.MaxValue), (again.Settings.GetFloat("Music"), again.Settings.GetInt("Count")));
    }

    [Theory]
    [InlineData("{\"Music\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"Music\": 1, \"Sounds\": []}")]
    public void A_damaged_file_is_kept_aside_and_the_defaults_hold(string text)
    {
        File.WriteAllText(FilePath, text);

        using var world = Start();

        Assert.False(world.Settings.HasKey("Music"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".bad"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        File.WriteAllText(FilePath, "{\"Music\": 1}");
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        var inTheWay = Directory.CreateDirectory(FilePath + ".tmp");
        using var world = Start();
        world.Settings.SetInt("Music", 0);

        // Pausing is what asks for the write that fails here; the later tick must try again
        // without a new change to the settings.
        world.Application.SetPaused(true);
        Assert.Equal("{\"Music\": 1}", File.ReadAllText(FilePath));

        inTheWay.Delete();
        world.Tick(10);
        Assert.Contains("\"Music\": 0", File.ReadAllText(FilePath));
    }

    private World Start() => new(new HeadlessPlatform(_folder.Path));
}
