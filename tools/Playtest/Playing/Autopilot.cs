using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Playtest.Playing;

public sealed record ShiftResult(int Served, int Lost, double Earned, double Seconds);

/// <summary>Plays a place. It reads the scene to decide, and acts only through the joystick and the buttons.</summary>
/// <remarks>Whatever it cannot get done ends in a <see cref="StuckException"/>.</remarks>
public sealed class Autopilot(HeadlessGame game)
{
    private const float LongestShift = 400;
    private const float LongestErrand = 8;
    private const float IdleGlance = 0.25f;
    private const int MostFailuresInARow = 3;

    /// <summary>How far beyond a doorway's half width the cook keeps from it on his way to money.</summary>
    private const float WayOutBerth = 0.5f;

    /// <summary>How near a sign's middle the cook may pass on his way to money, short of standing on it.</summary>
    private const float SignBerth = 1.2f;

    private readonly Remembered<WorkingShiftStateController> _shifts = new(game.The<WorkingShiftStateController>);
    private readonly NavPath _path = new();
    private int _failuresInARow;
    private BaseReward? _outOfReach;

    /// <summary>Errands that came to nothing. Many of them point to a work place that is awkward to use.</summary>
    public List<string> Mishaps { get; } = [];

    public bool IsShiftOver => Shifts.CanStartNewWorkShift;

    private WorkingShiftStateController Shifts => _shifts.Value;

    public ShiftResult PlayShift()
    {
        var began = Time.Now;
        OpenShift();
        WorkUntil(() => IsShiftOver || game.World.Find<WorkShiftStatisticDialog>() is not null);

        var figures = game.The<WorkShiftStatisticSolver>();
        var result = new ShiftResult(
            figures.NumberServicedClients,
            figures.NumberNotServicedClients,
            Math.Round(figures.MoneyFromWorkShift, 2),
            Math.Round(Time.Now - began));
        CloseShiftStatistics();
        return result;
    }

    /// <summary>Waits for the statistics that end a shift to let the player out, and presses OK.</summary>
    public WorkShiftStatisticDialog CloseShiftStatistics()
    {
        game.RunUntil(() => game.World.Find<WorkShiftStatisticDialog>() is not null, what: "the shift's statistics");
        var dialog = game.The<WorkShiftStatisticDialog>();
        game.RunUntil(() => dialog.OkButton.Owner.IsActiveInHierarchy, what: "the statistics to let the player out");
        // Money that the cook came to stand on as the shift ended brings its dialog up over the statistics, where it
        // would take the press meant for them.
        TookPickUp();
        game.Press(dialog.OkButton);
        if (TookPickUp())
            game.Press(dialog.OkButton);
        return dialog;
    }

    public void OpenShift()
    {
        game.Press(Shifts.StartWorkShiftButton ?? throw new StuckException("This place has no shift button."));
        game.RunUntil(() => !IsShiftOver, seconds: 1, "the shift button to answer");
    }

    /// <summary>Cooks, serves and tidies. The condition is asked between errands.</summary>
    public void WorkUntil(Func<bool> condition)
    {
        var deadline = Time.Now + LongestShift;
        while (!condition())
        {
            if (Time.Now > deadline)
                throw new StuckException($"The shift goes on after {LongestShift} s.");

            if (TookPickUp())
                continue;

            if (new Cook(game).NextErrand() is { } errand)
                Run(errand);
            else if (!FetchedPickUp())
                game.Run(IdleGlance);
        }
    }

    /// <summary>Buys until the money runs short, and tells how many purchases that made.</summary>
    public int Shop()
    {
        var purchases = 0;
        while (Manager.NextPurchase(game) is { } purchase)
        {
            purchases += Run(purchase) ? 1 : 0;
            Settle();
        }

        return purchases;
    }

    /// <summary>
    /// Answers what a purchase brings about: a choice of looks, where it takes the first that needs no ad, a reward of
    /// the progress bar, and the camera's flights, during which the game stands still. Money on the floor follows the
    /// cook, so it may turn up underfoot meanwhile.
    /// </summary>
    public void Settle()
    {
        const float longest = 30;
        var pause = game.World.ProjectScope.Resolve<PauseController>();
        var (giver, progress) = (game.World.Find<RewardByLevelProgressGiver>(), game.World.Find<LevelProgress>());
        for (var waited = 0f; waited < longest; waited += IdleGlance)
        {
            if (game.World.Find<PanelButtonsUpgrade>() is { IsOpen: true } panel)
            {
                var look = panel.ButtonsUpgradeViewLevel.First(button => !button.IsAdsReward);
                game.RunUntil(() => look.Owner.LocalScale.X >= 1, what: "the looks to show");
                game.Press(look.ButtonApplyUpgrade);
            }

            if (game.World.Find<DialogKeyLocation>() is { Visible: true } key)
            {
                game.Run(0.5f);
                game.Press(key.CloseButton);
            }

            TookPickUp();
            var due = giver is not null && progress is not null
                && giver.CanApplyRewardFromCurrentLeveProgress(progress.GetPercentUpgrade());
            if (!pause.IsPaused && !due)
                return;
            game.Run(IdleGlance);
        }

        throw new StuckException($"The game stood still for {longest} s after a purchase.");
    }

    /// <summary>Takes the money of a pick-up that the cook stands on, whose dialog stops the game until answered.</summary>
    public static bool TookPickUp(HeadlessGame game)
    {
        if (game.World.Find<RewardDialog>() is not { Visible: true } found)
            return false;

        game.Run(0.5f);
        game.Press(found.GetRewardButton);
        return true;
    }

    private bool TookPickUp() => TookPickUp(game);

    /// <summary>
    /// With nothing else to do, walks to money lying on the floor, which stays where it turned up until taken. Money
    /// that could not be got to is left alone.
    /// </summary>
    private bool FetchedPickUp()
    {
        var points = game.World.FindAll<RewardSpawnPoint>();
        var lying = points.Find(point => point.Reward is { Owner.IsActiveInHierarchy: true } reward && reward != _outOfReach);
        if (lying?.Reward is not { } pickUp)
            return false;

        // Nobody walks out to town, or buys what he passes, for a few coins; such money waits for him to come upon it.
        if (LeadsPastWayOutOrSign(lying.Owner.Position))
        {
            _outOfReach = pickUp;
            return false;
        }

        game.Player.WalkTo(lying.Owner.Position);
        if (!game.Wait(() => game.World.Find<RewardDialog>() is { Visible: true }, seconds: 2))
            _outOfReach = pickUp;
        return true;
    }

    /// <summary>
    /// Whether the shortest walk from the cook to a spot comes within a doorway's width of a way out, or onto a sign on
    /// offer, which would buy on the way what the manager did not choose.
    /// </summary>
    private bool LeadsPastWayOutOrSign(Vector3 goal)
    {
        const float step = 0.25f;
        var ways = game.World.FindAll<LocationChangeInteraction>();
        var signs = game.World.FindAll<PopupInteraction>();
        if (!game.World.Navigation.CalculatePath(game.Player.Position, goal, _path))
            return false;

        for (var i = 1; i < _path.Corners.Count; i++)
        {
            var (from, to) = (_path.Corners[i - 1].Flat, _path.Corners[i].Flat);
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to) / step));
            for (var s = 0; s <= steps; s++)
            {
                var at = Vector3.Lerp(from, to, (float)s / steps);
                if (ways.Exists(way => Vector3.Distance(at, way.Owner.Position.Flat)
                    < way.Owner.Get<BoxCollider>().Size.X / 2 + WayOutBerth)
                    || signs.Exists(sign => sign.Owner.IsActiveInHierarchy
                        && Vector3.Distance(at, sign.Owner.Position.Flat) < SignBerth))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool Run(Errand errand)
    {
        game.Player.Approach(errand.Place);
        if (game.World.Find<WorkShiftStatisticDialog>() is not null)
            return false;
        if (game.Wait(errand.IsDone, LongestErrand))
        {
            _failuresInARow = 0;
            return true;
        }

        Mishaps.Add($"At {game.Player.Position:F1} the cook could not {errand.Purpose} at {errand.Place.Owner}.");
        return ++_failuresInARow < MostFailuresInARow ? false : throw new StuckException(Mishaps[^1]);
    }
}
