using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Effects;

/// <summary>
/// A thing that comes in several looks. Its purchase stops the game and asks for a look, which is then kept.
/// Key 0 is never a look: it stands for a choice not made yet.
/// </summary>
public sealed class ViewObjectAfterUpgrade : Component
{
    private static readonly Vector3 Punch = new(0.1f);

    [Inject] private readonly PremMoneyDropDataContainer _premMoneyDropDataContainer = null!;
    [Inject] private readonly PlayerWorker _playerWorker = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly PauseController _pauseController = null!;

    private readonly Dictionary<int, List<AlphaChangeAnimation>> _viewObjectsAlphaAnimations = [];
    private IDisposable? _choosing;

    public required SaveDataNode SaveDataNode { get; init; }

    /// <summary>Stands in the thing's place until a look shows, such as an empty plinth.</summary>
    public SceneObject? DisableObject { get; init; }

    /// <summary>In the order of the panel; the first shows when the choice opens.</summary>
    public required SerializableDictionary<int, SceneObject> ViewObjects { get; init; }

    public required IReadOnlyDictionary<int, Sprite> SpritesObjects { get; init; }

    /// <summary>What the camera looks at while the choice is open.</summary>
    public required SceneObject PositionCameraView { get; init; }

    public required FollowCamera FollowVirtualCamera { get; init; }

    public bool NeedChangeCameraPos { get; init; } = true;

    public void Initialize()
    {
        SaveDataNode.Initialize(_sessionDataManager);
        foreach (var (key, view) in ViewObjects)
        {
            _viewObjectsAlphaAnimations[key] = view.FindAll<AlphaChangeAnimation>();
            view.Active = false;
        }

        if (SaveDataNode.GetLevelInteraction() == 0)
        {
            SaveDataNode.WhenUpgraded(OnUpgrade, Lifetime);
            return;
        }

        HidePlaceholder();
        if (SaveDataNode.GetKeyObjectView() is var chosen and not 0)
        {
            ViewObjects[chosen].Active = true;
            _premMoneyDropDataContainer.UpdatePercentage(SaveDataNode);
            return;
        }

        // The game was left while the choice was open, so it opens again.
        HoldWhileChoosing();
        Core.Instance.SignalBusService.Fire(new UpgradeViewObject(this));
        var (first, shown) = ViewObjects.GetAt(0);
        foreach (var overlay in _viewObjectsAlphaAnimations[first])
            overlay.StartAnimation();
        shown.Active = true;
        LookAt(PositionCameraView.Position);
    }

    public void OnUpgrade(SaveDataNode data)
    {
        HoldWhileChoosing();
        Core.Instance.SignalBusService.Fire(new UpgradeViewObject(this));

        var view = ViewObjects.GetAt(0).Value;
        view.Active = true;
        view.KillTweens();
        Tween.Sequence(view).Then(view.TweenScale(0, 0)).Then(view.TweenScale(1, 0.5f).Eased(Ease.OutBack));
        HidePlaceholder();
        if (NeedChangeCameraPos)
            LookAt(PositionCameraView.Position);
    }

    public Sprite GeEtSpriteUpgrade(int index) => SpritesObjects[index];

    /// <summary>Shows a look without keeping it.</summary>
    public void OnChangeView(int indexUpgrade)
    {
        HideAll();
        var view = ViewObjects[indexUpgrade];
        view.Active = true;
        view.KillTweens();
        view.LocalScale = Vector3.One;
        view.PunchScale(Punch, 0.4f);
        foreach (var overlay in _viewObjectsAlphaAnimations[indexUpgrade])
            overlay.StartAnimation();
        HidePlaceholder();
    }

    public void ApplyView(int indexUpgrade)
    {
        HideAll();
        foreach (var overlay in _viewObjectsAlphaAnimations[indexUpgrade])
            overlay.StopAnimation();
        ViewObjects[indexUpgrade].Active = true;
        HidePlaceholder();

        _choosing?.Dispose();
        _choosing = null;
        SaveDataNode.SetKeyObjectView(indexUpgrade);
        _premMoneyDropDataContainer.UpdatePercentage(SaveDataNode);
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.BuyVisuals,
            EventParameters.Map(_sessionDataManager.CurrentCitySetup.IdCity)
                .With(AnalyticParameters.PopupName, SaveDataNode.KeyInteraction)
                .With(AnalyticParameters.VisualId, $"{indexUpgrade}"));
        if (NeedChangeCameraPos)
            LookAt(_playerWorker.Owner.Position);
    }

    // A thing gone with its scene before a look is kept holds the game no more.
    protected override void OnDestroy() => _choosing?.Dispose();

    // One hold for the one choice, however often the choice is asked for.
    private void HoldWhileChoosing() => _choosing ??= _pauseController.Hold();

    private void HideAll()
    {
        foreach (var (key, view) in ViewObjects)
        {
            view.Active = false;
            foreach (var overlay in _viewObjectsAlphaAnimations[key])
                overlay.StopAnimation();
        }
    }

    private void HidePlaceholder()
    {
        if (DisableObject is not null)
            DisableObject.Active = false;
    }

    private void LookAt(Vector3 point)
    {
        var target = FollowVirtualCamera.Follow;
        target.KillTweens();
        target.Position = point;
    }
}
