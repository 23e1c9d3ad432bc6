/*
 * Connects the HUD's buttons to the dialogs they open, and plays a sound when the dialog service
 * reports a dialog shown or hidden. A click only asks the service for a dialog; the sound follows
 * from the service's own event, not from the click. OnEnable fetches both services before it
 * subscribes, and OnDisable removes the same handlers.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.Wiring;

namespace BistroLane.Game.UI.Hud;

/// <summary>The HUD's buttons that open dialogs, and the sounds of any dialog coming and going.</summary>
public sealed class HUDController : Component
{
    /// <summary>
    /// Picked by id, and handed on to the tasks dialog as its argument.
    /// </summary>
    [Inject(Id = BalanceInstaller.PlayerOutfit)] private readonly PlayerSkinParts _playerSkinParts = null!;

    /// <summary>
    /// Null until OnEnable has run, so the public methods below must not be called before then.
    /// </summary>
    private IDialogService _dialogService = null!;
    private AudioService _audioService = null!;

    public required Button ButtonOpenSettings { get; init; }

    public required Button ButtonOpenTasks { get; init; }

    public required Button ButtonOpenSkins { get; init; }

    public required Button ButtonOpenPremShop { get; init; }

    /// <summary>Beside the money.</summary>
    public required Button ButtonAddMoney { get; init; }

    /// <summary>Beside the gold.</summary>
    public required Button ButtonAddGold { get; init; }

    public required AudioData AudioShowDialog { get; init; }

    public required AudioData AudioHideDialog { get; init; }

    /// <summary>
    /// Shared by three buttons: the shop's own and the two beside the balances.
    /// </summary>
    public void ShowPremShop() => _dialogService.CallDialog(typeof(PremiumDialog), SourceContext.PROJECT_CONTEXT);

    public void OnSkinButtonClick() => _dialogService.CallDialog(typeof(SkinsDialog));

    public void OnOpenTaskButtonClick() => _dialogService.CallDialog(
        typeof(TasksDialog), new TaskDialogArgs { PlayerSkinParts = _playerSkinParts });

    public void OnOpenSettingButtonClick() => _dialogService.CallDialog(typeof(SettingsPopup));

    /// <summary>The tasks and the shop make an entrance of their own.</summary>
    public void ShowDialog(Type type)
    {
        // The types are compared exactly, so a dialog derived from either of these would still
        // sound.
        if (type != typeof(TasksDialog) && type != typeof(PremiumDialog))
            _audioService.Player.PlaySound(AudioShowDialog, AudioService.Priority.High);
    }

    /// <summary>
    /// There is no exception here: the tasks and the shop skip the opening sound but do get this
    /// one.
    /// </summary>
    public void HideDialog(Type type) => _audioService.Player.PlaySound(AudioHideDialog, AudioService.Priority.High);

    protected override void OnEnable()
    {
        (_dialogService, _audioService) = (Core.Instance.DialogService, Core.Instance.AudioService);
        // Each handler added here needs its removal in OnDisable, or switching the HUD off and on
        // would make one event run it twice.
        _dialogService.DialogShown += ShowDialog;
        _dialogService.DialogHide += HideDialog;
        ButtonOpenSettings.Clicked += OnOpenSettingButtonClick;
        ButtonOpenTasks.Clicked += OnOpenTaskButtonClick;
        ButtonOpenSkins.Clicked += OnSkinButtonClick;
        ButtonOpenPremShop.Clicked += ShowPremShop;
        ButtonAddMoney.Clicked += ShowPremShop;
        ButtonAddGold.Clicked += ShowPremShop;
    }

    protected override void OnDisable()
    {
        // Left in place, these two would go on playing dialog sounds for a HUD that is switched
        // off.
        _dialogService.DialogShown -= ShowDialog;
        _dialogService.DialogHide -= HideDialog;
        ButtonOpenSettings.Clicked -= OnOpenSettingButtonClick;
        ButtonOpenTasks.Clicked -= OnOpenTaskButtonClick;
        ButtonOpenSkins.Clicked -= OnSkinButtonClick;
        ButtonOpenPremShop.Clicked -= ShowPremShop;
        ButtonAddMoney.Clicked -= ShowPremShop;
        ButtonAddGold.Clicked -= ShowPremShop;
    }
}
