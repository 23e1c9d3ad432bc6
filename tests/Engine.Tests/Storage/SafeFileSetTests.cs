/*
 * Checks that a set of files is replaced as a whole, even when the work is broken off at any
 * change on the disk. Crashes hands SafeFileSet a Changing hook that throws at a chosen change,
 * and CutShort uses it to break off a new save laid over an old one. The first test walks through
 * the crash points in turn, lets Settle finish or drop the save, and compares the folder with the
 * old or new texts. A case gets a folder of its own below one temporary folder, so leftovers of
 * one crash can't help another.
 */
using System.Text;
using BistroLane.Engine.Storage;

namespace BistroLane.Engine.Tests.Storage;

public sealed class SafeFileSetTests : IDisposable
{
    /// <summary>
    /// Texts, Bytes and Read all go through the names in this order, so contents are compared place
    /// by place.
    /// </summary>
    private static readonly string[] Names = ["Wallet.wqm", "Purchases.wqm", "Tasks.wqm"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_crash_anywhere_in_a_save_or_in_the_start_after_it_leaves_one_save_whole()
    {
        var (cutBeforeMarking, cutAfterMarking) = (0, 0);
        // CutShort gives null once the write gets through without a crash, which ends the loop, so
        // the number of crash points needn't be known here.
        for (var crash = 0; CutShort($"{crash}", crash) is { } marked; crash++)
        {
            if (marked)
                cutAfterMarking++;
            else
                cutBeforeMarking++;

            // The start that finishes the save may be cut short as well, and the start after that must still find it.
            for (var startCrash = 0; ; startCrash++)
            {
                var folder = $"{crash}-{startCrash}";
                // Repeats the same crash in a fresh folder, since the settling below changes what
                // it finds.
                CutShort(folder, crash);
                var startCut = Crashes(folder, startCrash, files => files.Settle());
                // No count of changes reaches int.MaxValue, so this second start runs to its end.
                Crashes(folder, int.MaxValue, files => files.Settle());

                // The marker decides which save must survive: with it the new one is finished,
                // without it the old one stays.
                Assert.Equal(Texts(marked ? "new" : "old"), Read(folder));
                // The names alone may be left, so a marker or a half-used file beside them fails
                // the test.
                Assert.Equal(Names.Order(), Directory.GetFiles(In(folder)).Select(Path.GetFileName).Order());
                if (!startCut)
                    break;
            }
        }

        // Keeps the loops from passing on nothing: at least four crash points must lie on either
        // side of the marking, one more than there are files.
        Assert.True(cutBeforeMarking > Names.Length && cutAfterMarking > Names.Length);
    }

    [Fact]
    public void A_write_the_disk_refuses_midway_replaces_nothing_and_the_next_one_everything()
    {
        const string folder = "refused";
        LayOld(folder);
        // A directory under the name that the second file is written to first makes that write
        // fail, with no hook involved.
        var inTheWay = Directory.CreateDirectory(Path.Combine(In(folder), Names[1] + SafeFileSet.BesideSuffix));

        Assert.Throws<UnauthorizedAccessException>(() => new SafeFileSet(In(folder), Names).Write(Bytes("new")));
        Assert.Equal(Texts("old"), Read(folder));

        inTheWay.Delete();
        new SafeFileSet(In(folder), Names).Write(Bytes("newer"));
        Assert.Equal(Texts("newer"), Read(folder));
    }

    /// <summary>Lays the old save in a new folder and cuts a new save short before that many changes on the disk.</summary>
    /// <returns>Whether the new save had been marked whole by then; null when it was done before the crash came.</returns>
    private bool? CutShort(string folder, int changes)
    {
        LayOld(folder);
        return Crashes(folder, changes, files => files.Write(Bytes("new")))
            ? File.Exists(Path.Combine(In(folder), SafeFileSet.MarkerName))
            : null;
    }

    private void LayOld(string folder)
    {
        Directory.CreateDirectory(In(folder));
        new SafeFileSet(In(folder), Names).Write(Bytes("old"));
    }

    private bool Crashes(string folder, int changes, Action<SafeFileSet> work)
    {
        var made = 0;
        try
        {
            // The count starts at zero: with changes at 2, two changes go through and the third
            // call throws. The conditional is only there to let a throw stand in an expression.
            work(new SafeFileSet(In(folder), Names) { Changing = () => _ = made++ == changes ? throw new Crash() : 0 });
            return false;
        }
        catch (Crash)
        {
            return true;
        }
    }

    private string In(string folder) => Path.Combine(_folder.Path, folder);

    private static string[] Texts(string save) => [.. Names.Select(name => $"{{\"{save}\":\"{name}\"}}")];

    private static byte[][] Bytes(string save) => [.. Texts(save).Select(Encoding.UTF8.GetBytes)];

    private string[] Read(string folder) => [.. Names.Select(name => File.ReadAllText(Path.Combine(In(folder), name)))];

    private sealed class Crash : Exception;
}
