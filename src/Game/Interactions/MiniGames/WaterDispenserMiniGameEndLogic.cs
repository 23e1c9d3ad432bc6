/*
 * Ties the water mini-game to the progress slider and the exit button for the length of a round. A
 * start empties the slider and subscribes to the fill, full and exit events; a finish, an exit or
 * being disabled drops them again. The _listening flag keeps these subscriptions to a single set.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>Shows how full the cup is, and ends the water game when it is full.</summary>
public sealed class WaterDispenserMiniGameEndLogic : Component
{
    private bool _listening;

    [Inject] private readonly SliderController _sliderController = null!;
    [Inject] private readonly MiniGameController _miniGameController = null!;

    public required WaterDispenserMiniGame WaterDispenserMiniGame { get; init; }

    protected override void OnEnable()
    {
        WaterDispenserMiniGame.MiniGameStarted += OnStarted;
        WaterDispenserMiniGame.MiniGameFinished += OnEnded;
        WaterDispenserMiniGame.MiniGameExit += OnEnded;
    }

    protected override void OnDisable()
    {
        WaterDispenserMiniGame.MiniGameStarted -= OnStarted;
        WaterDispenserMiniGame.MiniGameFinished -= OnEnded;
        WaterDispenserMiniGame.MiniGameExit -= OnEnded;
        // With the end events just unhooked, nothing else would drop the handlers of a round still
        // running.
        StopListening();
    }

    private void OnStarted(Worker player)
    {
        _sliderController.UpdateProgress(0);
        // A second start with no end between empties the slider but must not subscribe again, or
        // one full cup would stop the game twice.
        if (_listening)
            return;

        _listening = true;
        _miniGameController.ExitButtonClick += WaterDispenserMiniGame.ExitMiniGame;
        WaterDispenserMiniGame.CupFull += WaterDispenserMiniGame.StopMiniGame;
        WaterDispenserMiniGame.CupWasDetected += ShowFill;
    }

    private void OnEnded(Worker player) => StopListening();

    private void ShowFill(CupAnimation cup) => _sliderController.UpdateProgress(cup.CurrentFill);

    private void StopListening()
    {
        if (!_listening)
            return;

        _listening = false;
        _miniGameController.ExitButtonClick -= WaterDispenserMiniGame.ExitMiniGame;
        WaterDispenserMiniGame.CupFull -= WaterDispenserMiniGame.StopMiniGame;
        WaterDispenserMiniGame.CupWasDetected -= ShowFill;
    }
}
