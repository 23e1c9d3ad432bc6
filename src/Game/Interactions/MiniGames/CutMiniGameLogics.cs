/*
 * Counts slices and seconds while a cutting game runs, shows the progress on the slider, and ends
 * the game when either limit is met. MiniGameStarted zeroes the counts and hooks up the exit
 * button and the slice signal, which stay hooked until the game ends, is left, or this component
 * is disabled. The slice handler only counts; OnFrame does the judging.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>Ends the cutting game after enough slices or enough time, whichever comes first.</summary>
public sealed class CutMiniGameLogics : Component
{
    // The slider is moved when what it shows has changed by this much, rather than every frame.
    private const float SliderStep = 0.01f;

    private float _currentTime;
    private float _shown;
    private int _currentSlice;
    private bool _listening;

    [Inject] private readonly SliderController _sliderController = null!;
    [Inject] private readonly MiniGameController _miniGameController = null!;

    public required CutMiniGame CutMiniGame { get; init; }

    public int SliceToEndMiniGame { get; init; } = 5;

    /// <summary>In seconds.</summary>
    public float TimeMiniGame { get; init; } = 10;

    protected override void OnEnable() => CutMiniGame.MiniGameStarted += OnStarted;

    protected override void OnDisable()
    {
        CutMiniGame.MiniGameStarted -= OnStarted;
        StopListening();
    }

    protected override void OnFrame()
    {
        if (!CutMiniGame.GameIsStarted || !_listening)
            return;

        _currentTime += Time.Delta;
        // The further of the two shares wins: 2 of 5 slices (0.4) after 5 of 10 seconds (0.5)
        // shows 0.5. Without the cast, the slices would divide as integers and give 0 until the
        // last.
        var progress = MathF.Min(1, MathF.Max((float)_currentSlice / SliceToEndMiniGame, _currentTime / TimeMiniGame));
        // A full bar is shown even when the last change is smaller than the step.
        if (progress - _shown >= SliderStep || progress >= 1)
            _sliderController.UpdateProgress(_shown = progress);
        if (_currentTime < TimeMiniGame && _currentSlice < SliceToEndMiniGame)
            return;

        CutMiniGame.StopMiniGame();
        StopListening();
    }

    private void OnStarted(Characters.Workers.Worker player)
    {
        (_currentTime, _currentSlice, _shown) = (0, 0, 0);
        _sliderController.UpdateProgress(0);
        // A start while still subscribed must not subscribe again, or each slice would count
        // twice.
        if (_listening)
            return;

        _listening = true;
        _miniGameController.ExitButtonClick += OnExit;
        Core.Instance.SignalBusService.Subscribe<IngredientWasSlicedSignal>(OnSliced);
    }

    private void OnExit()
    {
        StopListening();
        CutMiniGame.ExitMiniGame();
    }

    private void OnSliced(IngredientWasSlicedSignal signal) => _currentSlice++;

    private void StopListening()
    {
        if (!_listening)
            return;

        _listening = false;
        _miniGameController.ExitButtonClick -= OnExit;
        Core.Instance.SignalBusService.Unsubscribe<IngredientWasSlicedSignal>(OnSliced);
    }
}
