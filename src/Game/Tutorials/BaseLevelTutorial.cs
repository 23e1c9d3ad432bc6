using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tutorials;

/// <summary>A tutorial of a level scene: the start delay, the scene's references, and the steps' shared kit.</summary>
public class BaseLevelTutorial : TutorialStateMachine
{
    protected const float StartDelay = 0.15f;

    public TutorialSceneContainer TutorialContainer { get; private set; } = null!;

    public void InitializeTutorial(TutorialSceneContainer tutorialContainer) => TutorialContainer = tutorialContainer;

    public override async Task RunAsync(int curStep)
    {
        // Not cancellable: a skip during the delay has no run to stop yet.
        await Wait.Seconds(StartDelay);
        await base.RunAsync(curStep);
    }

    public override Task? GetStateTask(int state, CancellationToken token) => null;

    /// <summary>
    /// Ends when the player completes a use of one of the zones, or a zone completes one by itself. Until then, every
    /// start of a listed zone by anyone hides the path, and every break or end anywhere shows it again.
    /// </summary>
    public async Task WaitCompletedInteraction(
        IReadOnlyList<BaseInteraction>? interaction,
        CancellationToken cancellationToken,
        bool deactivateAllColliders,
        bool showPath,
        bool isEventStayCabbage)
    {
        if (interaction is null)
            return;

        // Heard first, so that a pass which ends with the player's completion sees it; and heard between passes too,
        // as another worker's end may close a pass while the player is still at work. It stops however this ends, as
        // the bus outlives the scene and a listener left on it would keep the scene alive.
        using var listening = new CancellationTokenSource();
        var completed = SignalBus.WaitForSignalAsync<EndInteractionSignal>(
            end => interaction.Contains(end.BaseInteraction) && end.Sender is null or PlayerWorker, listening.Token);
        try
        {
            while (!completed.IsCompleted)
            {
                if (showPath)
                {
                    foreach (var zone in interaction)
                        TutorialContainer.ActivatePath(zone.Owner, TutorialContainer.PlayerTransform);
                }

                if (deactivateAllColliders)
                    ColliderStateExceptOthers(interaction, true, TutorialContainer.AllInteractions);

                using var pass = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
                var started = SignalBus.WaitForSignalAsync<StartInteractionSignal>(
                    start => interaction.Contains(start.BaseInteraction), pass.Token);
                if (await Task.WhenAny(started, completed) == started)
                {
                    await started;
                    if (showPath)
                        TutorialContainer.DeactivatePath();
                    if (isEventStayCabbage)
                        Report(AnalyticsKeys.TutorStepOnSalad);

                    var ended = SignalBus.WaitForAnySignalAsync<BreakInteractionSignal, EndInteractionSignal>(pass.Token);
                    if (await Task.WhenAny(ended, completed) == ended)
                        await ended;
                }
                else if (showPath)
                {
                    TutorialContainer.DeactivatePath();
                }

                pass.Cancel();
                AllInteractionsState(TutorialContainer.AllInteractions, true);
            }
        }
        finally
        {
            listening.Cancel();
        }
    }

    public void InteractionState(BaseInteraction interaction, bool state) => interaction.IsActiveInteraction = state;

    public void AllInteractionsState(IReadOnlyList<BaseInteraction> interactions, bool state)
    {
        foreach (var interaction in interactions)
            interaction.IsActiveInteraction = state;
    }

    /// <summary>The selected zones to the state, and every other to the opposite.</summary>
    public void ColliderStateExceptOthers(
        IReadOnlyList<BaseInteraction> selectedInteraction, bool state, IReadOnlyList<BaseInteraction> interactions)
    {
        foreach (var interaction in interactions)
            interaction.IsActiveInteraction = selectedInteraction.Contains(interaction) == state;
    }

    /// <summary>A once-only event, with the install's counts.</summary>
    protected void Report(string key) =>
        MetricsSender.Instance.SendFirebaseEvent(key, EventParameters.Counts(), once: true);

    /// <summary>The step's name, every time it is played.</summary>
    protected static void StepDone(string stepName) => MetricsSender.Instance.SendMetricsEvent(
        AnalyticsKeysForTessan.tutorial,
        EventParameters.Of(AnalyticsParametersForTessan.step_name, stepName),
        once: false,
        sendWithEventBuffer: true,
        onlyMetric: true);

    /// <summary>The step at which the tutorial begins at the scene's next load.</summary>
    protected void Save(int step) =>
        TutorialContainer.TutorDataModel.SetCurrentStepTutor(SessionDataManager.CurrentCitySetup.IdCity, step);

    protected void PathTo(SceneObject target) =>
        TutorialContainer.ActivatePath(target, TutorialContainer.PlayerTransform);

    protected void HidePath() => TutorialContainer.DeactivatePath();

    protected Task<T> WaitFor<T>(CancellationToken token)
        where T : struct => SignalBus.WaitForSignalAsync<T>(token);
}
