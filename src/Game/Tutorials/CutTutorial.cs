/*
 * Teaches the shift, cutting and conveyor in four steps, which GetStateTask maps from the indexes
 * 0 to 3. Each step waits for signals or completed zone uses, and the first three then save the
 * index of the step after them, so that the next load resumes there. The last one marks the whole
 * tutorial completed instead.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tutorials;

/// <summary>
/// The first place with shifts: open one, cut a tomato, hire a waiter and send a dish down the conveyor, then cut an
/// avocado without being shown the box.
/// </summary>
public sealed class CutTutorial : BaseLevelTutorial
{
    private const float ShowTomatoFor = 2;

    private TutorialSceneContainer Scene => TutorialContainer;

    public override async Task RunAsync(int curStep)
    {
        await Wait.Seconds(StartDelay);
        await base.RunAsync(curStep);
    }

    public override Task? GetStateTask(int state, CancellationToken token) => state switch
    {
        0 => StartWorkShift(token, nextIndex: 1),
        1 => CutTomato(token),
        2 => BuyWaiter(token),
        3 => CutAvocado(token),
        _ => null,
    };

    private async Task StartWorkShift(CancellationToken token, int nextIndex)
    {
        Scene.ClickAnimationObject?.Active = true;
        var tomato = Scene.SpawnerTomato!;

        // The hold ends with the flight, however that ends, so it is let go even if the run is cancelled meanwhile.
        var hold = PauseController.Hold();
        var flight = new CameraMover(Scene.Camera!).MoveCameraTo(
            tomato.Owner.Position,
            isAutoBack: true,
            ShowTomatoFor,
            cameraMovedToTarget: () =>
            {
                tomato.Owner.PunchScale(new Vector3(0.2f), 1, vibrato: 1, elasticity: 1);
                Scene.Effect?.Play();
            });
        hold.EndWith(flight);
        // The flight is not awaited, so a shift opened while the camera is still travelling is
        // heard too.
        await WaitFor<StartWorkingShiftSignal>(token);
        Scene.ClickAnimationObject?.Active = false;
        // Saved only after the shift has opened: a player who quits earlier gets this step again,
        // and one who quits later begins at step 1.
        Save(nextIndex);
        StepDone("12_start_work_shift");
    }

    private async Task CutTomato(CancellationToken token)
    {
        await WaitCompletedInteraction([Scene.SpawnerTomato!], token, false, true, false);
        PathTo(Scene.CutTable!.Owner);
        await WaitCompletedInteraction([Scene.CutTable], token, false, true, false);
        HidePath();
        Save(2);
        StepDone("13_cut_tomato");
    }

    private async Task BuyWaiter(CancellationToken token)
    {
        // Any purchase tests again; only the waiter's ends the wait.
        while (Scene.DataPopupWaiter!.GetLevelInteraction() == 0)
            await WaitFor<BuyWorkPlaceSignal>(token);

        // Starts empty because the signal tells only of changes. Each signal brings all that is
        // carried, so it replaces the last recipe rather than adding to it, and the test runs
        // again on the orders shown at that moment.
        var carried = new Recipe();
        while (!MechanicsController.CheckResource(carried, ShownOrders()))
            carried = (await WaitFor<AppendResourceToPlayerForWaiterSignal>(token)).Recipe;

        await WaitCompletedInteraction([Scene.ConveyorTable!], token, false, true, false);
        Save(3);
        StepDone("13_buy_waiter");
    }

    private async Task CutAvocado(CancellationToken token)
    {
        // Unlike the tomato, the avocado gets no path; the way to the cutting table is shown only
        // after the box has been used.
        await WaitCompletedInteraction([Scene.SpawnerAvocado!], token, false, false, false);
        PathTo(Scene.CutTable!.Owner);
        await WaitCompletedInteraction([Scene.CutTable], token, false, true, false);
        HidePath();
        Scene.TutorDataModel.SetCutTutorialCompleted();
        StepDone("14_cut_avocado");
    }

    /// <summary>
    /// Gathers the rows of each order now on screen into a new list, one entry an order; with no
    /// orders the list is empty.
    /// </summary>
    private List<IReadOnlyList<RecipeInfo>> ShownOrders()
    {
        List<IReadOnlyList<RecipeInfo>> orders = [];
        foreach (var order in Scene.OrdersViewController!.Orders)
            orders.Add(order.Recipe.Rows);
        return orders;
    }
}
