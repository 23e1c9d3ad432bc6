/*
 * Gives three interactions setup types of their own, adding nothing to the base.
 */
namespace BistroLane.Game.Interactions.Setups;

public sealed class CashInteractionSetup : BaseInteractionSetup;

public sealed class LockLocationInteractionSetup : BaseInteractionSetup;

public sealed class DialogCallbackInteractionSetup : BaseInteractionSetup;
