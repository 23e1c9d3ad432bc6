using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Interactions;

/// <summary>A station that turns ingredients into products by the recipes of its setup.</summary>
public abstract class TransformerInteraction : BaseInteraction<TransformerInteractionSetup>
{
    public bool CanInteractOnlyPassiveWorker { get; init; }

    /// <summary>What the station makes of its contents, or null when no recipe takes them.</summary>
    protected IngredientMap? Product => MechanicsController.Combine(Setup.Recipes.Recipes, Inventory.Items);

    public override bool CanInteract(Worker worker) =>
        IsActiveInteraction && (!CanInteractOnlyPassiveWorker || worker is PassiveWorker) && base.CanInteract(worker);

    /// <summary>Whether the station can make something of these items.</summary>
    public bool CheckCompleteRecipe(Inventory inventory) =>
        MechanicsController.FindTransformation(Setup.Recipes.Recipes, inventory.Items) is not null;
}
