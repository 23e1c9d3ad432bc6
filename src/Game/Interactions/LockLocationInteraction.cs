using BistroLane.Engine.Animation;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Interactions;

/// <summary>Keeps a place shut until the player comes with a key for it. It opens once, and keeps the key.</summary>
public sealed class LockLocationInteraction : BaseInteraction<LockLocationInteractionSetup>
{
    public const string OpenDoor = "OpenDoor";

    private readonly float _timePlayAnimation = 1.07f;
    private CityDataModel _currentCityDataModel = null!;
    private CityData _currentCityData = null!;
    private bool _isAnimation;
    private bool _isInteraction = true;

    public required int IdCity { get; init; }

    public required SceneObject ObjectLock { get; init; }

    public required Animator AnimatorLock { get; init; }

    /// <summary>Says that a key is needed.</summary>
    public required CanvasGroup PanelLock { get; init; }

    private bool IsOpen => _currentCityData.StateCity == 1;

    private bool HasKey => _currentCityData.KeyCity > 0;

    // The lock of an open place stays open, as another opening would restart its passive income. Without a key it
    // answers once for each approach, by saying that one is needed.
    public override bool CanInteract(Worker worker) => !IsOpen && (HasKey ? _isInteraction : !_isAnimation);

    public override bool TryAnswerAtOnce(Worker worker)
    {
        if (HasKey)
            return false;

        PlayAnimationPanel();
        return true;
    }

    /// <summary>Turning the key takes the use's time, and shows nothing else.</summary>
    public override void Interact(Worker worker)
    {
    }

    public override void CompleteInteraction(Worker worker)
    {
        if (!_isInteraction)
            return;

        _isInteraction = false;
        AnimatorLock.SetTrigger(OpenDoor);
        _currentCityDataModel.SetOpenCity(IdCity);
        Tween.Sequence(this).Wait(_timePlayAnimation).Then(() =>
        {
            SignalBus.Fire(new OpenDoorWithKey());
            CompletedOpen();
        }).InRealTime();
    }

    public override void OnDetectEnter(Worker worker) => _isInteraction = true;

    public override void OnDetectExit(Worker worker)
    {
        _isAnimation = false;
        base.OnDetectExit(worker);
    }

    public override void ResetInteraction() => _isInteraction = true;

    public void CompletedOpen()
    {
        if (!IsOpen)
            return;

        ObjectLock.Active = false;
        PanelLock.Owner.Active = false;
    }

    public void PlayAnimationPanel()
    {
        _isAnimation = true;
        PanelLock.Flash();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _currentCityDataModel = DataService.Models.Resolve<CityDataModel>();
        _currentCityData = _currentCityDataModel.GetCityDataModel(IdCity);
        CompletedOpen();
    }
}
