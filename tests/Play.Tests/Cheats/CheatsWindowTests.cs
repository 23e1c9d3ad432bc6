/*
 * Presses every command in the cheats window, first in a sandwich place and then in the town, and
 * checks that the game outlives the one that removes everything. PressEveryCommand walks the tabs
 * and hands each button to PressAndCount, which proves the click arrived and then clears away
 * whatever the command put over the window. That clearing has to come before the next press, since
 * a covered button could not be reached by pointer.
 */
using BistroLane.Game.AdsAnalytics.Offline;
using BistroLane.Game.Cheats;
using BistroLane.Game.Data;
using BistroLane.Playtest;
using static BistroLane.Play.Tests.Cheats.CheatsHands;
using static BistroLane.Playtest.TownTours;

namespace BistroLane.Play.Tests.Cheats;

public sealed class CheatsWindowTests : IDisposable
{
    private const string RemoveAll = "REMOVEALL";

    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_command_is_pressed_by_pointer_in_a_place_and_in_the_town_and_logs_nothing_unexpected()
    {
        PressEveryCommand(exceptRemoveAll: true);
        _game.Press(Window.CloseBtn);
        Assert.False(Window.IsShown);

        WalkToTown(_game);
        Assert.Equal("Hub", _game.World.Scenes.Active.Name);
        PressEveryCommand(exceptRemoveAll: false);
        _game.Run(1);
    }

    [Fact]
    public void After_removing_everything_the_game_runs_on_hides_nothing_it_needs_and_saves_on_quit()
    {
        Open(_game);
        Press(_game, "AppendMoney: 1K");
        Press(_game, RemoveAll);
        _game.Run(2);

        Assert.False(Game.Cheats.Cheats.IsInitialized);
        var scene = _game.World.Scenes.Active.Root;
        // Whatever components are still found must sit on the scene's root itself, not on an
        // object below it.
        Assert.All(scene.FindAll<Component>(), component => Assert.Same(scene, component.Owner));
        // The wallet has to go on working after the removal; the 7 gold added now must be saved
        // beside the 1000 money from before.
        _game.Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Gold, 7);
        _game.Run(1);

        // Quitting pauses, which is when progress is written.
        _game.Restart();
        Assert.Equal((1000, 7), (_game.Money, _game.Saved<CurrencyDataModel>().GetCurrency(CurrencyType.Gold)));
        Assert.True(Game.Cheats.Cheats.IsInitialized);
    }

    private void PressEveryCommand(bool exceptRemoveAll)
    {
        Open(_game);
        List<string> pressed = [];
        var tabs = Window.Tabs;
        Assert.Equal(["Currency", "Skins", "TEST", "Task", "Data", "Clear Buttons"], tabs.Select(tab => tab.Name));
        var last = (CheatsButton?)null;
        foreach (var tab in tabs)
        {
            _game.Press(tab.Button!.Button);
            foreach (var button in tab.Sections.Single().AllElements.OfType<CheatsButton>())
            {
                var caption = button.CaptionLabel.Text;
                if (caption == RemoveAll)
                {
                    // This command takes the window down with the rest, so it is set aside until
                    // all the others have been pressed.
                    last = button;
                    continue;
                }

                PressAndCount(button, pressed);
            }
        }

        if (!exceptRemoveAll)
        {
            // The loop ends on the last tab, so the first has to be chosen again before the button
            // set aside can be pressed.
            _game.Press(tabs[0].Button!.Button);
            PressAndCount(last!, pressed);
        }

        // The town's round has one press more, the removal. A command added to the window or taken
        // from it changes both counts.
        Assert.Equal(exceptRemoveAll ? 33 : 34, pressed.Count);
    }

    private void PressAndCount(CheatsButton button, List<string> pressed)
    {
        var caption = button.CaptionLabel.Text;
        // The caption is noted by the button's own click event, so a press that lands on something
        // else fails the check below.
        button.Button.Clicked += () => pressed.Add(caption);
        _game.Press(button.Button);
        Assert.Equal(caption, pressed[^1]);
        _game.Step();
        CloseWhatTheCommandOpened(caption);
    }

    /// <summary>The ad and the debugger cover the window, as they would a tester's.</summary>
    private void CloseWhatTheCommandOpened(string caption)
    {
        if (caption == "Show total secons interstitial")
        {
            // This command writes its two answers to the error log: a number, then True or False.
            // They are taken out here so they don't count as unexpected errors.
            var lines = _game.Platform.Log.TakeErrors();
            Assert.Equal(2, lines.Length);
            Assert.Matches(@"^\d+(\.\d+)?$", lines[0].Split(' ')[^1]);
            Assert.Contains(lines[1].Split(' ')[^1], (string[])["True", "False"]);
        }

        if (_game.World.Find<AdCard>() is { } card)
            _game.Press(card.Close);
        if (caption == "ShodAdDebug")
        {
            var debugger = _game.The<MediationDebugger>();
            _game.Press(debugger.Close);
        }

        _game.Run(0.2f);
    }
}
