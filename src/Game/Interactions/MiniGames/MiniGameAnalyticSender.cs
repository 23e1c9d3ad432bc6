/*
 * Turns the start and finish events of one mini-game into analytics events, each tagged with the
 * kind of game. The handlers are attached only while the component is enabled, and the worker they
 * are given plays no part in what is sent.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>Reports when a mini-game starts and when it is won; a game that is left is not reported.</summary>
public sealed class MiniGameAnalyticSender : Component
{
    public required BaseMiniGame MiniGame { get; init; }

    /// <summary>
    /// Goes by the runtime type. A game with no arm here is reported as "noname", so a new kind
    /// needs its own.
    /// </summary>
    public string GetMiniGameTypeByMiniGame() => MiniGame switch
    {
        CutMiniGame => "cut",
        WaterDispenserMiniGame => "water",
        _ => "noname",
    };

    protected override void OnEnable()
    {
        MiniGame.MiniGameStarted += OnStarted;
        MiniGame.MiniGameFinished += OnFinished;
    }

    protected override void OnDisable()
    {
        MiniGame.MiniGameStarted -= OnStarted;
        MiniGame.MiniGameFinished -= OnFinished;
    }

    private void OnStarted(Worker player) => Send(AnalyticsKeys.StartMiniGame);

    private void OnFinished(Worker player) => Send(AnalyticsKeys.FinishMiniGame);

    private void Send(string eventName) => MetricsSender.Instance.SendFirebaseEvent(
        eventName, EventParameters.Progress().With(AnalyticParameters.MiniGameType, GetMiniGameTypeByMiniGame()));
}
