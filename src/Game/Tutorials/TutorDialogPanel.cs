using BistroLane.Engine.Audio;
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tutorials;

/// <summary>
/// The cook, who says one page at a time over the dimmed play. A tap on the dimming turns the page, and the last tap
/// closes it; keys do the same for whoever plays without the mouse.
/// </summary>
public sealed class TutorDialogPanel : Component
{
    private const float TapsFrom = 1.3f;
    private const float DimAlpha = 0.5f;
    private const float IconGap = 0.1f;

    [Inject] private readonly PauseController _pauseController = null!;

    private IReadOnlyList<string> _keysText = [];
    private ISignalBusService _signalBus = null!;
    private AudioSource? _voice;
    private IDisposable? _hold;
    private int _indexText;
    private bool _takesTaps;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label TextCook { get; init; }

    /// <summary>The dimming over the whole screen.</summary>
    public required Button BackgroundParent { get; init; }

    public required Image BackgroundImage { get; init; }

    public required SceneObject CookTransform { get; init; }

    public IReadOnlyList<SceneObject> IconsDialog { get; init; } = [];

    /// <summary>Played while the cook speaks.</summary>
    public AudioData? Voice { get; init; }

    public bool IsOpen { get; private set; }

    /// <summary>Whether a tap would turn the page now.</summary>
    public bool TakesTaps => _takesTaps;

    /// <param name="keyText">Already translated. There must be one at least.</param>
    public void InitializeDialog(string[] keyText)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keyText.Length);
        _keysText = keyText;
        _indexText = 0;
        ShowDialog();
    }

    public void ShowDialog()
    {
        // Something else that pauses, a dialog or a camera flight, keeps its own hold. Shown again while it speaks,
        // the panel keeps the one it has.
        if (_hold is null && !_pauseController.IsPaused)
            _hold = _pauseController.Hold();

        IsOpen = true;
        this.KillTweens();
        _voice = Voice is null ? null : Core.Instance.AudioService.Player.PlaySound(Voice, AudioService.Priority.High);
        TextCook.Text = _keysText[0];
        Tween.To(this, () => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 1, 0.1f);
        CanvasGroup.Interactable = CanvasGroup.BlocksPresses = true;
        BackgroundParent.Interactable = true;

        var opening = Tween.Sequence(this)
            .Then(Tween.To(this, () => BackgroundImage.Alpha, alpha => BackgroundImage.Alpha = alpha, DimAlpha, 0.2f))
            .With(CookTransform.TweenScale(1, 0.3f).Eased(Ease.OutBack));
        for (var i = 0; i < IconsDialog.Count; i++)
            opening.At(0.3f + i * IconGap, IconsDialog[i].TweenScale(1, 0.2f).Eased(Ease.OutBack));
        opening.At(TapsFrom, Call(() => _takesTaps = true));
    }

    public void HideDialog()
    {
        _voice?.Stop();
        _voice = null;
        _hold?.Dispose();
        _hold = null;

        _takesTaps = false;
        this.KillTweens();
        Tween.To(this, () => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 0, 0.1f);
        CanvasGroup.Interactable = CanvasGroup.BlocksPresses = false;
        BackgroundParent.Interactable = false;
        TextCook.Text = "";

        var closing = Tween.Sequence(this)
            .Then(Tween.To(this, () => BackgroundImage.Alpha, alpha => BackgroundImage.Alpha = alpha, 0, 0.2f))
            .With(CookTransform.TweenScale(0, 0.3f));
        for (var i = 0; i < IconsDialog.Count; i++)
            closing.At(0.3f + i * IconGap, IconsDialog[^(i + 1)].TweenScale(0, 0.2f));
        closing.At(0.3f, Call(() =>
        {
            IsOpen = false;
            _signalBus.Fire(new CloseDialogCook());
        }));
    }

    /// <summary>Turns the page, or closes after the last.</summary>
    public void CheckCloseDialog()
    {
        if (!_takesTaps)
            return;

        _indexText++;
        if (_indexText < _keysText.Count)
            TextCook.Text = _keysText[_indexText];
        else
            HideDialog();
    }

    protected override void OnCreate()
    {
        CanvasGroup.Alpha = 0;
        CanvasGroup.Interactable = CanvasGroup.BlocksPresses = false;
        BackgroundImage.Alpha = 0;
        CookTransform.LocalScale = Vector3.Zero;
        foreach (var icon in IconsDialog)
            icon.LocalScale = Vector3.Zero;
    }

    protected override void OnStart()
    {
        _signalBus = Core.Instance.SignalBusService;
        BackgroundParent.Clicked += CheckCloseDialog;
    }

    protected override void OnFrame()
    {
        if (!_takesTaps)
            return;

        var input = World.Input;
        if (input.WasPressed(Key.Enter) || StartsSteering(input))
            CheckCloseDialog();
    }

    // A panel gone with its scene while it speaks holds the game no more.
    protected override void OnDestroy() => _hold?.Dispose();

    private Tween Call(Action action) => Tween.Progress(this, 0, static _ => { }).OnComplete(action);

    /// <summary>A steering key that went down this frame, as a keyboard player's tap.</summary>
    private static bool StartsSteering(InputState input)
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right])
        {
            if (input.WasPressed(key))
                return true;
        }

        return false;
    }
}
