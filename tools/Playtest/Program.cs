/*
 * Hands the command line to the chosen subcommand and returns its result as the process's exit
 * code.
 */
using System.CommandLine;
using BistroLane.Playtest.Commands;

var playtest = new RootCommand("Plays, measures and photographs Bistro Lane.")
{
    Bench.Command(),
    Campaign.Command(),
    Shift.Command(),
    Shots.Command(),
    Sheets.Command(),
    Staff.Command(),
    Monkey.Command(),
    KillTest.Command(),
    Listen.Command(),
};
return playtest.Parse(args).Invoke();
