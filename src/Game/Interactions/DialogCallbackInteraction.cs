/*
 * The _isArmed flag allows one dialog at a time: completion opens it and disarms, and a reset or a
 * newly detected worker whom the setup accepts arms it again.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions.Setups;

namespace BistroLane.Game.Interactions;

/// <summary>Opens a dialog for the player, once for each approach.</summary>
public sealed class DialogCallbackInteraction : BaseInteraction<DialogCallbackInteractionSetup>
{
    private bool _isArmed = true;

    public required DataFromDialog DataFromDialog { get; init; }

    public override bool CanInteract(Worker worker) => _isArmed && worker is PlayerWorker;

    public override void CompleteInteraction(Worker worker)
    {
        if (!_isArmed)
            return;

        DialogShower.ShowDialog(DataFromDialog, World.Scope, DialogService);
        _isArmed = false;
        base.CompleteInteraction(worker);
    }

    public override void ResetInteraction() => _isArmed = true;

    /// <summary>
    /// This can only arm: a worker whom the setup refuses leaves the flag unchanged.
    /// </summary>
    public override void OnDetectEnter(Worker worker) => _isArmed |= Setup.CanInteract(worker);
}
