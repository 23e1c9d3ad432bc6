using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Playtest.Playing;

/// <param name="LostAtDesk">Clients who gave up at the desk, which is the cook's to serve.</param>
/// <param name="LostUnmade">Clients who gave up on a dish whose ingredients nobody had put ready.</param>
public sealed record StaffResult(
    int Served, int Lost, int LostAtDesk, int LostUnmade, double LongestStall, List<ShiftResult> Shifts);

/// <summary>
/// Lets a fully staffed place run while the player only opens shifts and closes their statistics, and times the
/// longest stretch in which an order that staff could make waited while nobody on the staff walked or worked.
/// </summary>
public sealed class StaffWatch(HeadlessGame game)
{
    private const float Glance = 0.1f;
    private const float LongestShift = 400;

    private double _stall;
    private double _longestStall;
    private (int AtDesk, int Unmade) _lost;

    public StaffResult Play(int shifts)
    {
        var autopilot = new Autopilot(game);
        Core.Instance.SignalBusService.Subscribe<ClientNotServicedSignal>(Count, game.World.Lifetime);
        List<ShiftResult> results = [];
        while (results.Count < shifts)
        {
            var began = Time.Now;
            autopilot.OpenShift();
            var deadline = Time.Now + LongestShift;
            while (!autopilot.IsShiftOver)
            {
                if (Time.Now > deadline)
                    throw new StuckException($"The shift goes on after {LongestShift} s.");

                game.Run(Glance);
                Look();
            }

            var figures = game.The<WorkShiftStatisticSolver>();
            results.Add(new ShiftResult(
                figures.NumberServicedClients,
                figures.NumberNotServicedClients,
                Math.Round(figures.MoneyFromWorkShift, 2),
                Math.Round(Time.Now - began)));
            autopilot.CloseShiftStatistics();
        }

        return new StaffResult(
            results.Sum(shift => shift.Served),
            results.Sum(shift => shift.Lost),
            _lost.AtDesk,
            _lost.Unmade,
            Math.Round(_longestStall, 1),
            results);
    }

    private void Look()
    {
        if (AnyStaffBusy() || !AnyServableOrder())
        {
            _stall = 0;
            return;
        }

        _stall += Glance;
        _longestStall = Math.Max(_longestStall, _stall);
    }

    private bool AnyStaffBusy() => game.World.FindAll<WaiterWorker>().Any(member =>
        !member.Movable.IsStop || member.WorkerStateMachine.CurrentState is InteractingState);

    private bool AnyServableOrder() => game.World.FindAll<ClientTableInteraction>().Any(table =>
        table.MainClient is { IsWaitCompleteRecipe: true, CurrentRecipe: { } recipe } && IsMakeable(recipe));

    // Staff neither cut nor cook, so a dish is theirs to make when its ingredients lie ready or it lies made.
    private bool IsMakeable(Recipe recipe)
    {
        var belts = game.World.FindAll<TableConveyorController>()
            .SelectMany(belt => belt.UnloadInventoryViewables).ToHashSet();
        var ready = game.World.FindAll<BaseInteraction>()
            .Where(zone => zone is SpawnerInteraction || (zone is TableInteraction table && !belts.Contains(table)))
            .SelectMany(zone => zone.Inventory.Items.Keys)
            .ToHashSet();
        return recipe.Rows.All(row => ready.Contains(row.ResourceType))
            || belts.Any(slot => MechanicsController.CheckCompleteRecipeForWaiter(recipe, slot.Inventory.Items));
    }

    private void Count(ClientNotServicedSignal signal)
    {
        var client = signal.ServicedClient;
        if (client.ClientPlacement == ClientPlacement.Cash)
            _lost.AtDesk++;
        else if (client.CurrentRecipe is { } recipe && !IsMakeable(recipe))
            _lost.Unmade++;
    }
}
