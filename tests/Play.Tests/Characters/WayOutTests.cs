using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Characters;

/// <summary>Nobody in the game waits for ever on something that may never come.</summary>
public sealed class WayOutTests
{
    /// <summary>
    /// A client's visit ends, and until then it holds a seat and keeps the next shift from starting: each of its states
    /// needs an exit that always comes. Staff never leave, so their round begins where they wait for work; each of
    /// its other states must at least give up once what it is for has gone.
    /// </summary>
    [Theory]
    [InlineData(PlaceId.Kiosk)]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void Nobody_waits_for_ever_on_what_may_never_come(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);
        LetAClientIn(game);

        List<string> stuck = [];
        var machines = game.World.FindAll<StateMachine>();
        foreach (var machine in machines)
        {
            var states = Reachable(machine);
            var isVisit = states.Exists(static state => state is DestroyState);
            foreach (var state in states)
            {
                var isFine = state.Transitions.Count == 0
                    ? state is DestroyState
                    : state.Transitions.Exists(exit => exit.AlwaysComes || (!isVisit && exit.GivesUp))
                    || (!isVisit && state == machine.StartState);
                if (!isFine)
                    stuck.Add($"{machine.Owner.Name}: {state.GetType().Name}");
            }
        }

        Assert.Contains(machines, machine => machine.Owner.TryGet<ClientController>() is not null);
        Assert.True(stuck.Count == 0, "Waits on what may never come:\n" + string.Join("\n", stuck.Distinct()));
    }

    /// <summary>As the place lets them in: the kiosk's come only at its tutorial's bidding.</summary>
    private static void LetAClientIn(TestGame game)
    {
        var spawner = game.The<ClientSpawner>();
        if (game.The<Game.Progression.WorkingShiftStateController>().StartWorkShiftButton is null)
        {
            var menu = game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe;
            spawner.SpawnClientByRecipe(menu, menu, isInfinityRecipe: true);
            return;
        }

        new Autopilot(game).OpenShift();
        game.RunUntil(() => spawner.ClientControllers.Count > 0, seconds: 30, "a client");
    }

    private static List<State> Reachable(StateMachine machine)
    {
        List<State> found = [machine.StartState!];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var exit in found[i].Transitions)
            {
                if (exit.NextState is { } next && !found.Contains(next))
                    found.Add(next);
            }
        }

        return found;
    }
}
