/*
 * Quits the kiosk's lessons at a named moment, restarts the game and checks that a new Pupil can
 * still play to the end. PlayUntil turns the name of a moment into a condition on the saved step,
 * the cook's hands, the chef or the tables, and has a Pupil act until it holds. PayHalf serves the
 * two moments that stop in the middle of a payment. After a restart the title has to be passed
 * again before anything else is played.
 */
using BistroLane.Content.Places.Kiosk;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Tutorials;
using BistroLane.Game.UI.Effects;
using BistroLane.Game.UI.World;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Tutorials;

/// <summary>No client comes to the kiosk unasked, so a quit anywhere must leave a way to the end.</summary>
public sealed class KioskTutorialRestartTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public KioskTutorialRestartTests() => _game.PassTitle();

    /// <summary>
    /// Each text here must equal a case label in PlayUntil letter for letter; one without a case
    /// ends in the exception of its default branch.
    /// </summary>
    public static TheoryData<string> Moments =>
    [
        "the chef's first words", "bread in hand", "the first client served", "the money taken",
        "half the crate paid", "the crate bought", "collecting the second order", "trash on the table",
        "half the table paid", "a look to choose", "water in hand", "the key to hand over",
    ];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_quit_at_any_moment_leaves_the_rest_to_be_played(string moment)
    {
        PlayUntil(moment);

        _game.Restart();
        _game.PassTitle();
        new Pupil(_game).FinishFirstPlace();

        // Both the key and the second table are checked, so a run that reached the end but lost a
        // purchase on the way would still fail.
        Assert.Equal(1, _game.Saved<CityDataModel>().GetCityDataModel(1).KeyCity);
        Assert.Equal(1, _game.Sign("KioskTable2Sign").PopupDataInteractionNode.GetLevelInteraction());
    }

    [Fact]
    public void A_sign_half_paid_before_a_quit_asks_only_for_the_rest()
    {
        PlayUntil("half the crate paid");
        var left = Popups.GetPriceForUpgrade("KioskCabbageBoxSign");
        // The range proves that the quit comes in mid-payment: at the full price nothing would
        // have been paid, and at zero nothing would be left to ask for.
        Assert.InRange(left, 1, KioskCatalogue.CabbagePrice - 1);

        _game.Restart();
        _game.PassTitle();
        new Pupil(_game).ActUntil(() => Arrow?.Target == Container.PopupBuyCabbageSpawner!.Owner);

        Assert.Equal($"{left}", Container.PopupBuyCabbageSpawner!.TextPriceUpgrade.Text);
        // No client comes unasked, so the money kept over the restart has to cover the rest of the
        // price.
        Assert.True(_game.Money >= left);
    }

    private PopupDataModel Popups => _game.Saved<PopupDataModel>();

    private TutorialSceneContainer Container => _game.The<TutorialSceneContainer>();

    /// <summary>
    /// Looked up with Find, which can give null, because the conditions that read it are also tried
    /// when no arrow is in the scene.
    /// </summary>
    private InWorldNavigationMarkerConroller? Arrow => _game.World.Find<InWorldNavigationMarkerConroller>();

    private void PlayUntil(string moment)
    {
        var pupil = new Pupil(_game);
        var chef = _game.The<TutorDialogPanel>();
        switch (moment)
        {
            case "the chef's first words":
                pupil.ActUntil(() => chef.IsOpen);
                break;
            case "bread in hand":
                pupil.ActUntil(() => !_game.Player.Worker.Inventory.IsEmpty);
                break;
            case "the first client served":
                // Money lying on any client table shows that the order was served and paid for but
                // not yet collected; collecting it is the next moment, step 4.
                pupil.ActUntil(() => Step >= 0 && _game.World.FindAll<ClientTableInteraction>()
                    .Exists(table => table.CurrencyHeapController.CurrentMoney > 0));
                break;
            case "the money taken":
                pupil.ActUntil(() => Step == 4);
                break;
            case "half the crate paid":
                PayHalf(pupil, () => Container.PopupBuyCabbageSpawner!);
                break;
            case "the crate bought":
                pupil.ActUntil(() => Step == 5);
                break;
            case "collecting the second order":
                // Step 5 begins as soon as the crate is bought, so the step alone would stop too
                // early; something in the cook's hands shows that collecting has begun.
                pupil.ActUntil(() => Step == 5 && !_game.Player.Worker.Inventory.IsEmpty);
                break;
            case "trash on the table":
                pupil.ActUntil(() => Container.ClientTable!.ContainsTrash());
                break;
            case "half the table paid":
                PayHalf(pupil, () => Container.PopupBuyClientTable2!);
                break;
            case "a look to choose":
                pupil.ActUntil(() => _game.The<PanelButtonsUpgrade>().IsOpen && !chef.IsOpen);
                break;
            case "water in hand":
                pupil.ActUntil(() => Step == 8 && !_game.Player.Worker.Inventory.IsEmpty);
                break;
            case "the key to hand over":
                pupil.ActUntil(() => Step == 9 && chef.IsOpen);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(moment), moment, null);
        }
    }

    private int Step => _game.Saved<TutorDataModel>().GetCurrentStepTutor(0);

    /// <summary>Steps onto the sign the arrow shows, and off it again while the price is still counting down.</summary>
    private void PayHalf(Pupil pupil, Func<PopupInteraction> sign)
    {
        // The sign comes as a delegate so that it is looked up whenever the condition is tried,
        // not once before the pupil has played this far.
        pupil.ActUntil(() => Arrow is { IsShown: true } arrow && arrow.Target == sign().Owner);
        var key = sign().PopupDataInteractionNode.KeyInteraction;
        _game.Player.Approach(sign());
        // Waits until the save holds a price still to be paid under this key, so that the third of
        // the interaction time below is counted from there.
        _game.RunUntil(() => Popups.GetPriceForUpgrade(key) > 0);
        _game.Run(sign().InteractionTime / 3);
        _game.Player.Push(-Vector3.Forward);
        _game.Player.Push(-Vector3.Forward);
        _game.Player.Release();
        // If the sign had been paid off after all, the quit would no longer fall in mid-payment
        // and the test would prove nothing.
        Assert.InRange(Popups.GetPriceForUpgrade(key), 1, double.MaxValue);
    }
}
