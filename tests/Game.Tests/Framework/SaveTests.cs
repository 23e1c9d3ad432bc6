/*
 * Tests how progress models reach the disk and come back, with Pantry as the sample model. Pausing
 * the application triggers a save, and another Start on the same folder acts as the next launch
 * and loads it. Saved decrypts the file so that its JSON can be compared, while FilePath lets a
 * test plant damaged data or block a write.
 */
using BistroLane.Engine.Storage;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Tests.Framework;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// An untouched Pantry as it is written; a test compares with this to prove that defaults were
    /// restored or an old file survived.
    /// </summary>
    private const string Fresh = """{"Cash":5,"_shelves":[],"Stock":{"Bread":1}}""";

    private readonly FrameworkRun _run = new FrameworkRun().Start();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new run's model, not the old one.
    /// </summary>
    private static Pantry Model => Core.Instance.DataService.Models.Resolve<Pantry>();

    private string FilePath => Path.Combine(_run.Platform.DataFolder, "Data", "Models", "Pantry.wqm");

    private string Saved => DataSecurity.Decrypt(File.ReadAllBytes(FilePath));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_model_is_written_scrambled_at_a_pause_and_only_then()
    {
        Model.Cash = 0.1;
        Model.Shelves.Add("Käse");
        // Two minutes pass without a file, since auto save is off unless the config enables it.
        _run.Run(120);
        Assert.False(File.Exists(FilePath));

        _run.World.Application.SetPaused(true);
        _run.Start();

        Assert.DoesNotContain("Cash", File.ReadAllText(FilePath));
        Assert.Equal((0.1, "Käse"), (Model.Cash, Model.Shelves.Single()));
        // The shared base type is not a model in its own right, so asking for it is refused.
        Assert.Throws<ArgumentException>(Core.Instance.DataService.Models.Resolve<ProgressModel>);
    }

    [Fact]
    public void Auto_save_counts_running_time_from_the_last_write()
    {
        var assembly = typeof(Pantry).Assembly;
        _run.Kit = new() { DataSettings = new() { IsEnabled = true, EnableAutoSave = true, ModelAssembly = assembly } };
        _run.Start().Run(30);
        // This pause writes the file 30 seconds into the run and restarts the count. At 59 seconds
        // after it the file is still old, although 89 have passed since launch; at 61 the change
        // is there.
        _run.World.Application.SetPaused(true);
        Model.Cash = 7;

        _run.Run(59);
        Assert.Equal(Fresh, Saved);

        _run.Run(2);
        Assert.StartsWith("""{"Cash":7,""", Saved);
    }

    /// <summary>
    /// Empty, blank or null content, null members, null entries and unknown names give defaults
    /// without fuss. An empty Stock still comes back with its default Bread. Broken JSON, a wrong
    /// type, an overflowing number or a wrong root also give defaults, but the old file is kept
    /// with .bad added.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(" \n", false)]
    [InlineData("null", false)]
    [InlineData("""{"_shelves":null,"Stock":null,"Unknown":1}""", false)]
    [InlineData("""{"_shelves":[null],"Stock":{}}""", false)]
    [InlineData("""{"Cash":9,"_shel""", true)]
    [InlineData("""{"Cash":"9"}""", true)]
    [InlineData("""{"Cash":1e999}""", true)]
    [InlineData("[]", true)]
    public void A_file_that_says_nothing_usable_gives_a_fresh_model(string json, bool keptAside)
    {
        File.WriteAllBytes(FilePath, DataSecurity.Encrypt(json));

        // The restart loads the planted file, and the pause writes out what was made of it.
        _run.Start().World.Application.SetPaused(true);

        Assert.Equal(Fresh, Saved);
        Assert.Equal(keptAside, File.Exists(FilePath + ".bad"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_is_reported_and_leaves_the_old_file(bool diskFails)
    {
        _run.World.Application.SetPaused(true);
        _run.Start();
        // Two ways to fail: NaN cannot be written as a JSON number, and a folder under the
        // temporary name blocks the write itself. Either way the good file from the first pause
        // stays.
        Model.Cash = diskFails ? 9 : double.NaN;
        if (diskFails)
            Directory.CreateDirectory(FilePath + ".tmp");

        _run.World.Application.SetPaused(true);

        Assert.StartsWith("Error saving data: ", Assert.Single(_run.Platform.Log.TakeErrors()));
        Assert.Equal(Fresh, Saved);
    }

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_start()
    {
        // A folder in place of the file makes it unreadable. The launch then stops with an error
        // naming the path, rather than going on with an empty model that a later save would write.
        Directory.CreateDirectory(FilePath);

        Assert.Contains(FilePath, Assert.Throws<DataFolderException>(() => _run.Start()).Message);
    }

    public sealed class Pantry : ProgressModel
    {
        public double Cash = 5;
        /// <summary>
        /// A private field is saved only because of this attribute, under its own name; public
        /// fields need none.
        /// </summary>
        [Saved] private readonly List<string> _shelves = [];
        public readonly Dictionary<string, int> Stock = new() { ["Bread"] = 1 };

        public List<string> Shelves => _shelves;
    }
}
