using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions;

/// <summary>A spot of floor dirt that fades in, slows whoever walks over it, and is wiped with a cleaning tool.</summary>
public sealed class DirtyInteraction : BaseInteraction<DirtyInteractionSetup>
{
    /// <summary>The kiosk's tutorial step after which floors get dirty, in every place.</summary>
    private const int TutorialStepForDirt = 8;

    /// <summary>Below this a spot is too faint to be worth a wipe.</summary>
    private const float Faintest = 0.01f;

    private DirtyInteractionSetup _mainSetup = null!;
    private Color _colorSpot = Color.White;
    private float _spriteFade;
    private float _currentTimeWaitStartSpot = 5;
    private float _currentTimeFade;
    private bool _interaction;
    private bool _isFirstSpawnDirty = true;
    private bool _isMaxLevelCleaningInteraction;
    private TutorDataModel _tutorDataModel = null!;

    public required SpriteRenderer SpriteDirty { get; init; }

    /// <summary>The looks a spot may take; one is picked after each cleaning.</summary>
    public IReadOnlyList<Sprite> SpritesDirty { get; init; } = [];

    /// <summary>Seconds before the dirt starts to grow again. The first time waits three times as long.</summary>
    public required float TimeToStartSetDirty { get; init; }

    /// <summary>Seconds from clean to fully grown.</summary>
    public required float TimeToSetDirty { get; init; }

    public bool DirtyCompleted { get; set; }

    /// <summary>How opaque the dirt is now, from 0 to 1.</summary>
    public float Opacity => _colorSpot.Alpha;

    /// <summary>The factor by which the spot slows a walker.</summary>
    public float GetNewSpeed() => Opacity switch
    {
        >= 1 => 0.4f,
        >= 0.6f => 0.6f,
        >= 0.1f => 0.8f,
        _ => 1,
    };

    public override bool CanInteract(Worker worker) =>
        IsActiveInteraction && SetupFor(worker.Inventory) is { } tool && SpriteDirty.Alpha >= Faintest
        && CanInteractUnder(tool, worker);

    /// <summary>The tool in hand sets how the spot is cleaned, and the spot stops growing while it is.</summary>
    public override void Interact(Worker worker)
    {
        Setup = SetupFor(worker.Inventory) ?? Setup;
        (_interaction, DirtyCompleted, _currentTimeWaitStartSpot) = (true, false, 0);
        _spriteFade = SpriteDirty.Alpha;
        base.Interact(worker);
        PlayInteractSound(Setup.InteractSoundKeys);
    }

    public override void ProcessInteraction(Worker? worker, float progress, bool isRaw)
    {
        base.ProcessInteraction(worker, progress, isRaw);
        var opacity = _spriteFade - progress;
        if (opacity < 0)
            opacity = _spriteFade = 0;
        SetFade(opacity);
    }

    public override void CompleteInteraction(Worker worker)
    {
        Settle(worker);
        if (SpritesDirty.Count > 0)
            SpriteDirty.Sprite = Dice.Play.Pick(SpritesDirty);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.DirtCompleteInteraction, EventParameters.Map());
        SignalBus.Fire(new ClearFloorTaskSignal());
        base.CompleteInteraction(worker);
    }

    public override void BreakUpInteraction(Worker worker)
    {
        Settle(worker);
        base.BreakUpInteraction(worker);
    }

    public override void OnDetectEnter(Worker worker)
    {
        worker.SpeedCoefficient = GetNewSpeed();
        base.OnDetectEnter(worker);
    }

    public override void OnDetectExit(Worker worker)
    {
        worker.SpeedCoefficient = 1;
        base.OnDetectExit(worker);
    }

    public void CheckUpgrade(SaveDataNode node)
    {
        if (node.GetLevelInteraction() <= CleaningItemInteraction.RobotLevel)
            return;

        _isMaxLevelCleaningInteraction = true;
        SetFade(0);
    }

    public void SetFade() => SetFade(Opacity);

    protected override void OnCreate() => _mainSetup = Setup;

    protected override void OnEnable()
    {
        base.OnEnable();
        _colorSpot = SpriteDirty.Color;
        _tutorDataModel = _tutorDataModel.Resolve();
        if (_mainSetup.CheckInteraction is not { } cleaning)
            return;

        cleaning.Initialize(SessionDataManager);
        CheckUpgrade(cleaning);
        cleaning.WhenUpgraded(CheckUpgrade, WhileEnabled);
    }

    protected override void OnFrame()
    {
        if (_interaction || DirtyCompleted || _isMaxLevelCleaningInteraction || !IsTutorialFarEnough())
            return;

        var wait = _isFirstSpawnDirty ? TimeToStartSetDirty * 3 : TimeToStartSetDirty;
        _currentTimeWaitStartSpot += Time.Delta;
        if (_currentTimeWaitStartSpot <= wait)
            return;

        _currentTimeFade = MathF.Min(_currentTimeFade + Time.Delta, TimeToSetDirty);
        var opacity = _spriteFade + _currentTimeFade / TimeToSetDirty;
        if (opacity >= 1)
        {
            (_isFirstSpawnDirty, _spriteFade, DirtyCompleted, opacity) = (false, 1, true, 1);
            SignalBus.Fire(new DirtyCompletedSignal());
            MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.DirtAppear, EventParameters.Map());
        }

        SetFade(opacity);
    }

    /// <summary>The first listed tool that the worker carries decides how the spot is cleaned.</summary>
    private DirtyInteractionSetup? SetupFor(Inventory hands)
    {
        foreach (var (tool, setup) in _mainSetup.AllowedResourceType)
        {
            if (hands.Items.ContainsKey(tool))
                return setup;
        }

        return null;
    }

    private void Settle(Worker worker)
    {
        (_interaction, _spriteFade, _currentTimeFade) = (false, SpriteDirty.Alpha, 0);
        worker.SpeedCoefficient = GetNewSpeed();
    }

    private void SetFade(float opacity)
    {
        _colorSpot = _colorSpot.WithAlpha(opacity);
        SpriteDirty.Color = _colorSpot;
    }

    // A kiosk whose tutorial is done counts as past every step, as a finished tutorial keeps no step.
    private bool IsTutorialFarEnough() =>
        _tutorDataModel.IsFirstTutorialCompleted() || _tutorDataModel.GetCurrentStepTutor(0) >= TutorialStepForDirt;
}
