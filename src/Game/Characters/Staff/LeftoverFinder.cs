using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Characters.Staff;

/// <summary>
/// Finds a finished dish that no client waits for any more. Left on the belt's far end, it would keep every later dish
/// from coming off.
/// </summary>
public sealed class LeftoverFinder : Component
{
    private readonly Recipe[] _one = new Recipe[1];

    public event Action? LeftoverFound;

    public event Action? LeftoverNotFound;

    public required IReadOnlyList<TableInteraction> Counters { get; init; }

    /// <summary>Client tables and desks: a dish that someone at either wants is not a leftover.</summary>
    public required IReadOnlyList<BaseInteraction> Places { get; init; }

    public TableInteraction? FoundLeftover { get; private set; }

    protected override void OnPhysicsStep()
    {
        FoundLeftover = null;
        // Indexed, since walking an interface would allocate at every step.
        for (var i = 0; i < Counters.Count; i++)
        {
            var counter = Counters[i];
            if (!counter.Inventory.IsEmpty && counter.Owner.IsActiveInHierarchy && !IsWanted(counter.Inventory.Items))
            {
                FoundLeftover = counter;
                break;
            }
        }

        (FoundLeftover is null ? LeftoverNotFound : LeftoverFound)?.Invoke();
    }

    private bool IsWanted(IngredientMap dish)
    {
        for (var i = 0; i < Places.Count; i++)
        {
            var client = Places[i] switch
            {
                ClientTableInteraction table => table.MainClient,
                CashInteraction desk => desk.MainClient,
                _ => null,
            };
            if (client is not { IsWaitCompleteRecipe: true, CurrentRecipe: { } recipe })
                continue;

            _one[0] = recipe;
            if (MechanicsController.DoesRecipeExistWithIngredientsForWaiter(_one, dish))
                return true;
        }

        return false;
    }
}
