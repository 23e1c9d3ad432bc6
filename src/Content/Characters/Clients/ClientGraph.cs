using BistroLane.Content.Characters.Poses;
using BistroLane.Engine.Animation;
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Clients.States;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;

namespace BistroLane.Content.Characters.Clients;

/// <summary>A client's visit, from the street and back. The same steps serve for a table and for a desk.</summary>
internal static class ClientGraph
{
    private const float PopSeconds = 0.3f;

    /// <summary>How long a client shows a dish the place cannot make, before it gives up on the place.</summary>
    private const float WishSeconds = 4;

    /// <param name="mealSeconds">How long a client eats each dish.</param>
    /// <param name="figure">What grows as the client appears, and shrinks as it goes.</param>
    /// <param name="verdict">Shows the face of one who gave up.</param>
    /// <param name="wish">Shows a dish that the place cannot make yet.</param>
    public static void Build(
        ClientController client, ClientSetup setup, float mealSeconds, SceneObject figure, SpriteView verdict, SpriteView wish)
    {
        var (mover, seating) = (client.Owner.Get<NavMeshMoveToTarget>(), client.Owner.Get<Seating>());
        var (places, queue) = (client.FreePlaceFinder, client.Owner.Get<ClientWaitingPointFinder>());
        var fedUpAtTable = setup.GetClientWaitingTime(ClientPlacement.Table)!.MoodScales[^1];

        var arriving = new MoveToWaitingPointState(mover, queue);
        var queueing = new FreePlaceFoundState(places, queue) { DelayFind = 0.05f };
        var walkingToSeat = new MoveToFreePlaceState(mover, places, seating);
        var readingMenu = new SittingOnTableState(places, seating);
        var waiting = new WaitCompleteRecipe(client, places, seating);
        var eating = new SittingAndEatState(client, seating);
        var paying = new SittingAndGiveMoneyToClientTable(client, seating);
        var pondering = new TryGetNextRecipeSitting(client, seating);
        var gettingUp = new EndClientTableInteractionState(client, seating);
        var givingUp = new EndClientTableInteractionState(client, seating);
        var selector = client.Owner.Get<ImpossibleRecipeSelector>();
        var wishing = new GetImpossibleRecipeState(selector);
        var askingTheImpossible = new SpawnImpossibleRecipeUIOrderState(selector);
        var givingUpTheWish = new RemoveImpossibleRecipeUIOrderState(selector);
        var leaving = new MoveToLeavePointState(mover) { DistToTargetReached = 0.6f };
        var vanishing = new ScaleState(figure, 1, 0, PopSeconds);

        var graph = new GraphBuilder(client.StateMachine);
        graph.StartAt(arriving)
            .With(new ScaleState(figure, 0, 1, PopSeconds), new HideSpriteState(verdict), new HideSpriteState(wish))
            .To(queueing, new TargetReachedTransition(arriving));

        // A place that was found is taken already, so it must win over closing time.
        graph.From(queueing)
            .To(walkingToSeat, new FoundFreePlaceTransition(queueing, client), priority: 1)
            .To(leaving, new StopWorkingShiftTransition());
        graph.From(walkingToSeat).To(readingMenu, new TargetReachedTransition(walkingToSeat));
        graph.From(readingMenu)
            .To(waiting, new DelayTransitionByMenuTimeInClientSetup())
            .To(wishing, new CanOrderAnImpossibleRecipe(), priority: 1);

        // A wish is shown, over the client and in its strip, and then the client leaves: nobody can serve it. A box
        // bought since the roll may have left nothing to wish for, and then the client orders from the menu.
        graph.From(wishing)
            .To(askingTheImpossible, new ImpossibleRecipeSelectedTransition(selector), priority: 1)
            .To(waiting, new DelayTransition(0));
        graph.From(askingTheImpossible)
            .With(new SetSpriteViewSpriteToImpossibleRecipeState(selector, wish), new ShowSpriteState(wish))
            .To(givingUpTheWish, new DelayTransition(WishSeconds));
        graph.From(givingUpTheWish)
            .With(
                new HideSpriteState(wish),
                new EndClientTableInteractionState(client, seating),
                new SetSpriteViewSpriteMoodScaleState(verdict, fedUpAtTable),
                new ShowSpriteState(verdict))
            .To(leaving, new DelayTransition(Seating.HopSeconds));
        graph.From(waiting)
            .To(eating, new RecipeCompletedTransition(client), priority: 1)
            .To(givingUp, new ClientFedUpTransition(client));

        // A bill is for one dish, so each is paid before the next is thought of.
        graph.From(eating)
            .With(new AnimationState(figure.Find<Animator>()!, PersonAnimation.IsEating))
            .To(paying, new DelayTransition(mealSeconds));
        graph.From(paying).To(pondering, new DelayTransition(0.4f));
        graph.From(pondering)
            .To(waiting, new RecipeWasChanged(pondering))
            .To(gettingUp, new RecipeWasNotChanged(pondering));

        graph.From(gettingUp).To(leaving, new DelayTransition(Seating.HopSeconds));
        graph.From(givingUp)
            .With(new SetSpriteViewSpriteMoodScaleState(verdict, fedUpAtTable), new ShowSpriteState(verdict))
            .To(leaving, new DelayTransition(Seating.HopSeconds));
        graph.From(leaving).To(vanishing, new TargetReachedTransition(leaving));
        graph.From(vanishing).To(new DestroyState(client), new DelayTransition(PopSeconds));
    }
}
