/*
 * Runs the whole game headless on save files prepared in a temporary folder, and checks what it
 * reads, writes and recovers. LayOutSamples writes the encrypted samples, a test may then damage
 * or replace some of them, and Play starts the game on the result and returns what it saves.
 * Pausing the application is what brings about a save. Play deletes the model files and lets the
 * game write them anew, so the samples have to be laid out again before each start that needs
 * them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using BistroLane.Content;
using BistroLane.Engine.Storage;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Saves;
using BistroLane.Game.Wiring;
using BistroLane.Playtest.Outside;

namespace BistroLane.Game.Tests.Data;

/// <summary>The shipped game, started on files laid out beforehand.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly DataTool _files;

    public SaveFileTests() => _files = new DataTool(_folder.Path);

    public static TheoryData<Type> Models => [.. SampleSaves.Json.Keys];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_pause_leaves_exactly_twelve_files()
    {
        Play(seconds: 0);

        var files = Directory.GetFiles(_files.ModelDirectoriesPath).Select(Path.GetFileName).Order();
        Assert.Equal(12, files.Count());
        // The names are compared as well as the count, so a leftover marker or a file still lying
        // beside its target would show.
        Assert.Equal(SampleSaves.Json.Keys.Select(model => $"{model.Name}.wqm").Order(), files);
    }

    [Fact]
    public void Every_model_writes_back_what_it_read_whatever_the_culture()
    {
        // The invariant culture is read-only, so a clone is changed. Under it, a number formatted
        // by the current culture would come out as 0,35 or ~1 and spoil the comparison. The usual
        // culture is put back even on failure, because other tests may run on this thread.
        var (usual, odd) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        odd.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "~" };
        CultureInfo.CurrentCulture = odd;
        try
        {
            LayOutSamples();

            Assert.Equal(SampleSaves.Json, Play(seconds: 0));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void One_damaged_file_costs_only_its_own_model(Type model)
    {
        var sample = SampleSaves.Json[model];
        var noise = new byte[200];
        new Random(1).NextBytes(noise);
        // These are damaged below the encryption: no text, a text cut in half, a list where an
        // object belongs, and lists in place of numbers. The noise is written as it is, without
        // encryption, and its fixed seed makes it the same in each run.
        string[] texts = ["", sample[..(sample.Length / 2)], "[1]", Regex.Replace(sample, @"(?<=:)-?\d[^,}]*", "[]")];
        var fresh = ModelJson.Write((ProgressModel)Activator.CreateInstance(model)!);

        foreach (var damage in texts.Select(DataSecurity.Encrypt).Append(noise))
        {
            LayOutSamples();
            File.WriteAllBytes(_files.PathOf(model), damage);

            Assert.Equal(new Dictionary<Type, string>(SampleSaves.Json) { [model] = fresh }, Play(seconds: 3));
        }
    }

    /// <summary>
    /// Where a kill can leave a save of fresh models over the samples: the new files written beside the old ones in part
    /// or in full, marked whole or not, and some of the old ones replaced.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0)]
    [InlineData(12, false, 0)]
    [InlineData(12, true, 0)]
    [InlineData(12, true, 5)]
    [InlineData(12, true, 12)]
    public void A_save_cut_short_starts_as_the_old_or_the_new_one_never_as_a_mix(int writtenBeside, bool marked, int replaced)
    {
        var models = SampleSaves.Json.Keys.ToArray();
        var fresh = models.Select(model => ModelJson.Write((ProgressModel)Activator.CreateInstance(model)!)).ToArray();
        LayOutSamples();
        // The loop goes one file past writtenBeside, and that one is cut in half. With 12 there is
        // no file left to cut.
        for (var file = 0; file < models.Length && file <= writtenBeside; file++)
        {
            // The file being written when the kill came is only half there.
            var text = file < writtenBeside ? fresh[file] : fresh[file][..(fresh[file].Length / 2)];
            File.WriteAllBytes(_files.PathOf(models[file]) + SafeFileSet.BesideSuffix, DataSecurity.Encrypt(text));
        }

        if (marked)
            File.Create(Path.Combine(_files.ModelDirectoriesPath, SafeFileSet.MarkerName)).Dispose();
        for (var file = 0; file < replaced; file++)
            File.Move(_files.PathOf(models[file]) + SafeFileSet.BesideSuffix, _files.PathOf(models[file]), overwrite: true);

        var loaded = Play(seconds: 0);
        // Counted before StartedOn runs below, since that writes into the same folder.
        var left = Directory.GetFiles(_files.ModelDirectoriesPath).Length;

        // Without the marker the new files are dropped, and with it they win even if some have
        // already been moved into place. The new state is taken from a second start on the
        // complete fresh files, so whatever starting the game changes is on both sides.
        Assert.Equal(marked ? StartedOn(fresh) : SampleSaves.Json, loaded);
        Assert.Equal(12, left);
    }

    [Fact]
    public void A_save_the_disk_refuses_midway_changes_no_file()
    {
        LayOutSamples();
        var platform = new HeadlessPlatform(_folder.Path);
        using var host = new GameHost(platform, new RecordedServices().Services, BistroLaneContent.Build());
        var models = host.World.ProjectScope.Resolve<IDataService>().Models;
        models.Resolve<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, 100);
        // A directory that already has the name of the file to be written makes that one write
        // fail.
        var inTheWay = Directory.CreateDirectory(_files.PathOf(typeof(UpgradeInteractionModel)) + SafeFileSet.BesideSuffix);

        host.World.Application.SetPaused(true);

        Assert.StartsWith("Error saving data: ", Assert.Single(platform.Log.TakeErrors()));
        Assert.Equal(SampleSaves.Json[typeof(CurrencyDataModel)], Saved(typeof(CurrencyDataModel)));

        inTheWay.Delete();
        // The added 100 is still in memory, so leaving the pause and entering it again saves
        // 1234.5678 + 100.
        host.World.Application.SetPaused(false);
        host.World.Application.SetPaused(true);
        Assert.Contains("1334.5678", Saved(typeof(CurrencyDataModel)));
    }

    [Fact]
    public void Null_texts_and_records_are_lived_with()
    {
        // Turns each text value into null and puts a null and an empty record ahead of the first
        // record in each list.
        LayOutSamples(json => Regex.Replace(json, "(?<=:)\"[^\"]*\"", "null").Replace("[{", "[null,{},{"));

        var loaded = Play(seconds: 3);

        Assert.Contains("""{"KeyTask":null,"LevelTask":2,""", loaded[typeof(TasksDataModel)]);
    }

    private void LayOutSamples(Func<string, string>? change = null)
    {
        Directory.CreateDirectory(_files.ModelDirectoriesPath);
        foreach (var (model, json) in SampleSaves.Json)
            File.WriteAllBytes(_files.PathOf(model), DataSecurity.Encrypt(change?.Invoke(json) ?? json));
    }

    /// <summary>
    /// The texts are paired with the models by position, so they must come in the order of
    /// SampleSaves.Json.Keys.
    /// </summary>
    private Dictionary<Type, string> StartedOn(string[] texts)
    {
        Directory.CreateDirectory(_files.ModelDirectoriesPath);
        foreach (var (model, text) in SampleSaves.Json.Keys.Zip(texts))
            File.WriteAllBytes(_files.PathOf(model), DataSecurity.Encrypt(text));
        return Play(seconds: 0);
    }

    private string Saved(Type model) => DataSecurity.Decrypt(File.ReadAllBytes(_files.PathOf(model)));

    /// <returns>What the game saves before its first frame has changed anything.</returns>
    private Dictionary<Type, string> Play(int seconds)
    {
        var platform = new HeadlessPlatform(_folder.Path);
        using var host = new GameHost(platform, new RecordedServices().Services, BistroLaneContent.Build());
        // The host has read the files by now. With them gone, what Saved reads below can only come
        // from this pause and not from the prepared files.
        foreach (var model in SampleSaves.Json.Keys)
            File.Delete(_files.PathOf(model));

        host.World.Application.SetPaused(true);
        var saved = SampleSaves.Json.Keys.ToDictionary(model => model, Saved);
        host.World.Application.SetPaused(false);
        // Twenty frames of 0.05 make one second. The saved texts are already taken, so these
        // frames serve to bring out errors that the loaded data causes in play.
        for (var frame = 0; frame < seconds * 20; frame++)
            host.Tick(0.05f);

        Assert.Empty(platform.Log.TakeErrors());
        return saved;
    }
}
