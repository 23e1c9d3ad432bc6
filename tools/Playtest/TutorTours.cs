/*
 * Plays one tour from a new game, with the title passed, through the tutorial and on to the town.
 * Most steps hand the game to a Pupil, which acts until a condition on the chef's dialog, the
 * arrow or the tutorial's data holds, and then let it run briefly so the view settles. Each step
 * continues from the state the last one left, so they can't be reordered freely.
 */
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.World;
using BistroLane.Playtest.Playing;

namespace BistroLane.Playtest;

/// <summary>The kiosk's tutorial from an empty save, stopping where the chef or the arrow has something to show.</summary>
public static class TutorTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(Fresh,
        [
            ("tutor-hint", game => game.Run(1)),
            ("tutor-chef", Until(game => game.The<TutorDialogPanel>().TakesTaps)),
            ("tutor-bread", UntilArrowAt<SpawnerInteraction>(first: true)),
            ("tutor-serve", UntilArrowAt<ClientTableInteraction>(first: false)),
            ("tutor-money", AwaitMoney),
            ("tutor-sign", UntilArrowAt<PopupInteraction>(first: true)),
            ("tutor-trash", Until(game => Container(game).ClientTable!.ContainsTrash() && !Chef(game).IsOpen)),
            ("tutor-looks", Until(game => Chef(game).TakesTaps && game.The<PanelButtonsUpgrade>().IsOpen)),
            ("tutor-water", Until(game => Arrow(game)?.Target == Container(game).SpawnerWater!.Owner)),
            ("tutor-farewell", Until(game => Chef(game).TakesTaps
                && Container(game).TutorDataModel.GetCurrentStepTutor(0) == 9)),
            ("tutor-key", Until(game => game.World.Find<DialogKeyLocation>() is not null, settle: 1)),
            ("tutor-exit", Until(game => Container(game).TutorDataModel.IsFirstTutorialCompleted()
                && game.World.Find<DialogKeyLocation>() is null, settle: 1.5f)),
            ("tutor-town", game =>
            {
                new Journey(game).ToTown();
                game.Run(1);
            }),
        ]),
    ];

    private static HeadlessGame Fresh()
    {
        var game = new HeadlessGame();
        game.PassTitle();
        return game;
    }

    /// <summary>
    /// Returns an action rather than acting at once, so the list can be built before any game
    /// exists; the condition is tested on the game the step receives. The settle time is in
    /// seconds.
    /// </summary>
    private static Action<HeadlessGame> Until(Func<HeadlessGame, bool> condition, float settle = 0.4f) => game =>
    {
        new Pupil(game).ActUntil(() => condition(game));
        game.Run(settle);
    };

    /// <summary>Until the arrow hangs over such a work place, and the cook is half way there.</summary>
    private static Action<HeadlessGame> UntilArrowAt<T>(bool first)
        where T : BaseInteraction => game =>
    {
        // A missing or hidden arrow, or one without a target, fails the pattern and the pupil
        // plays on. The chef's dialog must also be closed.
        new Pupil(game).ActUntil(() => Arrow(game) is { IsShown: true, Target: { } target }
            && target.FindAbove<T>() is not null && !Chef(game).IsOpen);
        var goal = Arrow(game)!.Target!.Position;
        // The fraction counts from where the player stands now: with the goal 10 away, he heads
        // for a point 4 along when first is true, otherwise 6.
        game.Player.WalkTo(Vector3.Lerp(game.Player.Position, goal, first ? 0.4f : 0.6f));
        game.Run(0.6f);
    };

    /// <summary>Steps back from the served client, so that the arrow has the money to show once it is paid.</summary>
    private static void AwaitMoney(HeadlessGame game)
    {
        // Serving is recognised by the name of the event sent, not by the state of the table.
        new Pupil(game).ActUntil(() => game.Outside.Firebase.Events.Exists(sent => sent.Name == "tutorservefirstorder"));
        var table = Container(game).ClientTable1!;
        game.Player.WalkTo(table.AiPosition.Position + new Vector3(2.4f, 0, -0.4f));
        // Only time runs here, with no pupil acting, so the player stays back from the table while
        // the arrow moves to the money.
        game.RunUntil(() => Arrow(game)?.Target == Container(game).PositionMoneyInClientTable, seconds: 30);
        game.Run(1);
    }

    /// <summary>
    /// Null when the world holds no marker, so callers must allow for that.
    /// </summary>
    private static InWorldNavigationMarkerConroller? Arrow(HeadlessGame game) =>
        game.World.Find<InWorldNavigationMarkerConroller>();

    private static TutorialSceneContainer Container(HeadlessGame game) => game.The<TutorialSceneContainer>();

    private static TutorDialogPanel Chef(HeadlessGame game) => game.The<TutorDialogPanel>();
}
