/*
 * Runs the staff command: Play opens a place with everything bought, lets StaffWatch go through
 * the shifts and reports its result. No StuckException is caught here, so a stuck run goes
 * straight to Report.Of, which prints the error without any figures.
 */
using System.CommandLine;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest.Commands;

/// <summary>Lets the staff of a fully bought place run it, shift after shift.</summary>
internal static class Staff
{
    public static Command Command()
    {
        var seed = SeedOption.Make();
        var place = new Option<PlaceId>("--place")
        {
            Description = "The place to run",
            DefaultValueFactory = _ => PlaceId.Sandwich,
        };
        var count = new Option<int>("--count") { Description = "How many shifts", DefaultValueFactory = _ => 10 };
        var command = new Command("staff", "Lets the staff run a fully bought place while the player only watches.")
        {
            seed, place, count,
        };
        command.SetAction(parsed => Report.Of(errors =>
            Play(parsed.GetValue(place), parsed.GetValue(seed), parsed.GetValue(count), errors)));
        return command;
    }

    private static object Play(PlaceId place, int seed, int count, List<string> errors)
    {
        using var game = TestGame.In(place, seed: seed, allBought: true);
        var result = new StaffWatch(game).Play(count);
        // An error that is logged again and again over the shifts is listed once.
        errors.AddRange(game.Platform.Log.TakeErrors().Distinct());
        // Report.Of serializes with web defaults, so LostAtDesk appears as lostAtDesk, in line
        // with the names given here.
        return new
        {
            served = result.Served,
            lost = result.Lost,
            result.LostAtDesk,
            result.LostUnmade,
            longestStall = result.LongestStall,
            result.Shifts,
        };
    }
}
