using System.CommandLine;
using BistroLane.Playtest.Commands;

var playtest = new RootCommand("Plays, measures and photographs Bistro Lane.") { Shots.Command(), Sheets.Command() };
return playtest.Parse(args).Invoke();
