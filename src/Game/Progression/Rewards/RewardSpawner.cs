/*
 * Two timers, advanced in OnFrame, decide when a pick-up lies on the floor. Nothing is placed
 * until _timerWithoutReward reaches DelayWithoutReward; from then on _timerSpawnReward leads to
 * SpawnReward at each DelayRewardSpawn, which keeps the pick-up or moves it to the point with the
 * shortest walk. Taking it or letting it expire starts the quiet spell again through
 * ResetWithoutRewardTimer. _previousSpawnPoint is the point chosen last, and stays set after that
 * point is emptied.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression.Rewards;

/// <summary>
/// Now and then puts a pick-up on the floor where the player can get to it soonest, and moves it along as the player
/// goes. A taken or expired pick-up leaves the floor empty for a while.
/// </summary>
public sealed class RewardSpawner : Component, IPauseHandler
{
    private const float NavSearchRadius = 1;

    /// <summary>
    /// Overwritten by each path calculation, so its corners must be read before the next one.
    /// </summary>
    private readonly NavPath _path = new();

    [Inject] private readonly RewardsSetup _setup = null!;
    [Inject] private readonly PauseController _pauseController = null!;
    [Inject] private readonly ISignalBusService _signalBus = null!;
    private float _timerSpawnReward;
    private float _timerWithoutReward;
    private RewardSpawnPoint? _previousSpawnPoint;
    private bool _isPaused;
    private Alarm? _lifeTimeRewardDisposable;

    public required IReadOnlyList<RewardSpawnPoint> RewardSpawnPoints { get; init; }

    public required SceneObject PlayerTransform { get; init; }

    public void SetPause(bool isPaused) => _isPaused = isPaused;

    public void SpawnReward()
    {
        _timerSpawnReward = 0;
        // The old alarm must go first, or it would cut short a pick-up that this attempt keeps.
        _lifeTimeRewardDisposable?.Dispose();
        _lifeTimeRewardDisposable = Time.After(_setup.LifeTimeReward, OnLifeTimeOver, Lifetime);

        var nearest = FindNearestRewardSpawnPoint(PlayerTransform.Position);
        // A pick-up already at the best point keeps its kind and worth. If the point has been
        // emptied meanwhile, it is filled again.
        if (nearest is not null && nearest == _previousSpawnPoint && nearest.Reward is not null)
            return;

        _previousSpawnPoint?.DeSpawn();
        if (nearest is null)
            return;

        _previousSpawnPoint = nearest;
        if (_setup.RewardDatas.Count == 0)
        {
            Log.Error("The floor has pick-up points but no pick-ups to place on them.");
            return;
        }

        nearest.InitSpawnPoint(Dice.Play.Pick(_setup.RewardDatas));
    }

    /// <summary>
    /// The spawn timer is set to full so that the quiet delay alone decides: with 10 quiet seconds
    /// and a spawn delay of 25, the next attempt comes after 10.
    /// </summary>
    public void ResetWithoutRewardTimer(RewardTakenSignal taken = default) =>
        (_timerWithoutReward, _timerSpawnReward) = (0, _setup.DelayRewardSpawn);

    /// <summary>The active point that the shortest walk from a position leads to; the first listed on a tie.</summary>
    public RewardSpawnPoint? FindNearestRewardSpawnPoint(Vector3 position)
    {
        var (bestDistance, best) = (float.PositiveInfinity, (RewardSpawnPoint?)null);
        var navigation = World.Navigation;
        foreach (var point in RewardSpawnPoints)
        {
            // A point is passed over if no complete path joins it to the position. A partial path
            // ends early, and its length would make a blocked point look near.
            if (!point.Owner.IsActiveInHierarchy
                || navigation.NearestPoint(point.Owner.Position, NavSearchRadius) is not { } to
                || navigation.NearestPoint(position, NavSearchRadius) is not { } from
                || !navigation.CalculatePath(from, to, _path)
                || !_path.IsComplete)
            {
                continue;
            }

            var distance = TotalDistanceByPath(_path.Corners);
            if (distance < bestDistance)
                (bestDistance, best) = (distance, point);
        }

        return best;
    }

    /// <summary>
    /// Corners (0,0,0), (3,0,0) and (3,0,4) give 3 + 4 = 7; none or a single one gives 0.
    /// </summary>
    public static float TotalDistanceByPath(IReadOnlyList<Vector3> corners)
    {
        var total = 0f;
        for (var i = 1; i < corners.Count; i++)
            total += Vector3.Distance(corners[i - 1], corners[i]);
        return total;
    }

    /// <summary>
    /// Puts the next attempt off by a full DelayRewardSpawn, except in the quiet spell, where
    /// OnFrame fills the timer again.
    /// </summary>
    public void ResetTimer() => _timerSpawnReward = 0;

    protected override void OnEnable()
    {
        _signalBus.Subscribe<RewardTakenSignal>(ResetWithoutRewardTimer, WhileEnabled);
        _pauseController.Subscribe(this, WhileEnabled);
    }

    protected override void OnStart() => ResetWithoutRewardTimer();

    protected override void OnFrame()
    {
        if (_isPaused)
            return;

        _timerWithoutReward += Time.Delta;
        _timerSpawnReward += Time.Delta;
        if (_timerWithoutReward >= _setup.DelayWithoutReward && _timerSpawnReward >= _setup.DelayRewardSpawn)
            SpawnReward();

        if (_timerWithoutReward > _setup.DelayWithoutReward)
            return;

        // The alarm is stopped too, since its going off would start the quiet spell over.
        if (_previousSpawnPoint is not null)
        {
            _lifeTimeRewardDisposable?.Dispose();
            _previousSpawnPoint.DeSpawn();
        }

        _timerSpawnReward = _setup.DelayRewardSpawn;
    }

    private void OnLifeTimeOver()
    {
        _previousSpawnPoint?.DeSpawn();
        ResetWithoutRewardTimer();
    }
}
