using BistroLane.Engine.UI;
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

    /// <summary>Says that the station makes nothing of what the cook carries.</summary>
    public CanvasGroup? NothingToMakePanel { get; init; }

    private Excuse Why => field ??= new(NothingToMakePanel);

    /// <summary>What the station makes of its contents, or null when no recipe takes them.</summary>
    protected IngredientMap? Product => MechanicsController.Combine(Setup.Recipes.Recipes, Inventory.Items);

    public override bool CanInteract(Worker worker) =>
        IsActiveInteraction && (!CanInteractOnlyPassiveWorker || worker is PassiveWorker) && base.CanInteract(worker);

    public override void TurnAway(Worker worker)
    {
        if (Why.IsSaid || worker is not PlayerWorker || !IsActiveInteraction || CanInteractOnlyPassiveWorker
            || !Inventory.IsEmpty || worker.Inventory.IsEmpty
            || worker.Inventory.Items.ContainsKey(ResourceType.Placeholder) || CheckCompleteRecipe(worker.Inventory))
        {
            return;
        }

        Why.Say();
    }

    public override void ResetInteraction() => Why.Forget();

    public override void OnDetectExit(Worker worker)
    {
        base.OnDetectExit(worker);
        if (worker is not PlayerWorker)
            return;

        Why.Leave();
    }

    /// <summary>Whether the station can make something of these items.</summary>
    public bool CheckCompleteRecipe(Inventory inventory) =>
        MechanicsController.FindTransformation(Setup.Recipes.Recipes, inventory.Items) is not null;

    /// <summary>It has handed the cook what it made: what he holds now is no news to tell him.</summary>
    protected void Answered(Worker worker)
    {
        if (worker is PlayerWorker)
            Why.Answered();
    }
}
