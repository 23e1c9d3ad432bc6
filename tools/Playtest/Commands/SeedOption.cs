using System.CommandLine;

namespace BistroLane.Playtest.Commands;

/// <summary>The seed that every command takes, so that a run can be played again to the frame.</summary>
internal static class SeedOption
{
    public static Option<int> Make(string description = "Decides the run") =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}
