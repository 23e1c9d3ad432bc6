/*
 * Checks how StateMachine moves through a graph wired by GraphBuilder: which report wins, what a
 * pause or restart does and how transitions combine. A test wires its transitions from Start,
 * calls Begin to spawn and start the machine, then rings bells or changes an inventory. After runs
 * the game and returns the state reached, because decisions fall while time passes.
 */
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Data;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class StateGraphTests : IDisposable
{
    private readonly TestGame _game = TestGame.In(PlaceId.Sandwich, furnish: _ => { });
    private readonly StateMachine _machine = new SceneObject("Graph").Add(new StateMachine());
    private readonly (State Start, State Left, State Right) _states =
        (new NoActionState(), new NoActionState(), new NoActionState());

    /// <summary>
    /// Each read makes a new builder and sets the start state again, so a test reads it once and
    /// chains the rest.
    /// </summary>
    private GraphBuilder.Node Start => new GraphBuilder(_machine).StartAt(_states.Start);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void The_highest_report_wins_and_of_equal_ones_the_first(float laterPriority, bool firstWins)
    {
        var (first, later) = (new Bell(), new Bell());
        // The later bell is wired first, so at equal priority it is the order of ringing that
        // decides, not the order of wiring.
        Start.To(_states.Right, later, laterPriority).To(_states.Left, first);
        Begin();

        first.Ring();
        later.Ring();
        // Ringing only files a report; the state is still the old one until the game runs.
        Assert.Same(_states.Start, _machine.CurrentState);
        Assert.Same(firstWins ? _states.Left : _states.Right, After(0.15f));
    }

    [Fact]
    public void A_pause_holds_a_decision_back_and_sub_states_come_and_go_with_their_parent()
    {
        Start.With(_states.Right).ToAnyOf(_states.Left);
        Begin();

        // Leaving the using block ends the pause, and the transition held back for a second
        // follows within 0.15 s.
        using (_game.World.Scope.Resolve<PauseController>().Hold())
            Assert.Same(_states.Start, After(1));
        Assert.True(_states.Right.Enabled);

        Assert.Same(_states.Left, After(0.15f));
        Assert.False(_states.Right.Enabled);
    }

    [Fact]
    public void Neither_a_report_nor_a_delay_from_before_a_fresh_start_counts()
    {
        var bell = new Bell();
        Start.To(_states.Left, bell).To(_states.Right, new DelayTransition(2));
        Begin();
        _game.Run(1.5f);

        bell.Ring();
        // Restarts 1.5 s into the 2 s delay, with a report still pending. A kept delay would fire
        // 0.5 s later; a fresh one is still waiting at 1.9 s and done by 2.2 s.
        _machine.Init();

        Assert.Same(_states.Start, After(1.9f));
        Assert.Same(_states.Right, After(0.3f));
    }

    [Fact]
    public void Waiting_for_all_counts_each_of_them_once()
    {
        var (one, other) = (new Bell(), new Bell());
        Start.To(_states.Left, new TransitionWhenAllNeedTransit(one, other));
        Begin();

        one.Ring();
        // The second ring of the same bell must not stand in for the other one.
        one.Ring();
        Assert.Same(_states.Start, After(0.3f));
        other.Ring();
        Assert.Same(_states.Left, After(0.15f));
    }

    [Fact]
    public void A_hand_is_seen_to_fill_and_to_empty()
    {
        var cook = _game.Player.Worker;
        Start.To(_states.Left, new ContainsRecipeInInventoryTransition(cook));
        new GraphBuilder(_machine).From(_states.Left).To(_states.Right, new InventoriesIsEmptyTransition(cook));
        Begin();
        Assert.Same(_states.Start, After(0.3f));

        cook.Inventory.Add(_game.Place.Food.Menus.ClientRecipes[0].OpenedRecipe[0].Rows[0].ResourceType, 1);
        Assert.Same(_states.Left, After(0.5f));
        cook.Inventory.Clear();
        Assert.Same(_states.Right, After(0.3f));
    }

    /// <summary>
    /// Called after wiring, since Init enters the start state and its transitions have to be in
    /// place.
    /// </summary>
    private void Begin()
    {
        _game.World.Spawn(_machine.Owner);
        _machine.Init();
    }

    private State? After(float seconds)
    {
        _game.Run(seconds);
        return _machine.CurrentState;
    }

    /// <summary>
    /// A transition that reports only when the test rings it, so timing is in the test's hands.
    /// </summary>
    private sealed class Bell : Transition
    {
        public void Ring() => Report();

        protected override void OnActivate()
        {
        }
    }
}
