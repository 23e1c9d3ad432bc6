using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Keeps one storage table filled: takes from a box, works it at a station and brings the result over.</summary>
public sealed class PassiveWorker : Worker
{
    [Inject] private readonly PauseController _pauseController = null!;

    public required SpawnerInteraction SpawnerInteraction { get; init; }

    /// <summary>Its upgrade node's level is how much the table holds.</summary>
    public required TableInteraction TableInteraction { get; init; }

    /// <summary>What it makes. Anything it carries that none of these names is dropped.</summary>
    public required IReadOnlyList<TransformerRecipe> TransformerRecipes { get; init; }

    public required ITargetMover TargetMover { get; init; }

    public required StateMachine StateMachine { get; init; }

    /// <summary>Where it stands to work, facing the station.</summary>
    public required SceneObject WorkPlace { get; init; }

    /// <summary>Its table had room when it last worked. Delivering or dropping what it carries clears it.</summary>
    public bool IsWork { get; set; }

    public override Vector3 Direction => TargetMover.GetTarget();

    public void Work()
    {
        CheckStartWork(Inventory.Items);
        ActiveInteraction();

        var way = (WorkPlace.Position - Owner.Position).Flat;
        Face(way.Length() > 0.15f ? way : WorkPlace.Forward);
    }

    /// <summary>Whether what is carried can go on the table now.</summary>
    public bool TryTransferResourceToTable(IngredientMap _)
    {
        if (!TableInteraction.CanTakeResource)
            return false;

        var carriesResult = false;
        foreach (var recipe in TransformerRecipes)
        {
            foreach (var row in recipe.ResultRecipe)
                carriesResult |= Inventory.Items.ContainsKey(row.ResourceType);
        }

        return carriesResult && !Inventory.IsEmpty;
    }

    /// <summary>Puts everything carried on the table, even beyond what it holds.</summary>
    public void TransferResourceToTable()
    {
        Face(TableInteraction.Owner.Position - Owner.Position);
        var carried = Inventory.ItemsCopy;
        Inventory.Clear();
        TableInteraction.Inventory.Add(carried);
        IsWork = false;
    }

    public void CheckStartWork(IngredientMap _)
    {
        if (!IsWork && TableInteraction.CanTakeResource)
            IsWork = true;
    }

    public void ResetWork()
    {
    }

    protected override void OnCreate() => Movable = new WorkerMovable(Owner.Find<Animator>()!, Owner.Get<NavAgent>());

    protected override void OnEnable()
    {
        base.OnEnable();
        SetPause(_pauseController.IsPaused);
        Inventory.OnAppendResource += CheckResource;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StateMachine.Init();
    }

    protected override void OnPhysicsStep()
    {
        // The agent would otherwise walk on along the path it was given.
        var agent = ((WorkerMovable)Movable).Agent;
        agent.IsStopped = IsPaused;
        if (IsPaused)
        {
            Movable.Animator.SetFloat(AnimationsPrefsNames.Speed, 0);
            return;
        }

        WorkerStateMachine.Tick();
        Movable.Move(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Inventory.OnAppendResource -= CheckResource;
    }

    private void CheckResource(IngredientMap carried)
    {
        foreach (var (kind, _) in carried)
        {
            if (IsAllowed(kind))
                continue;

            Inventory.Clear();
            IsWork = false;
            return;
        }
    }

    // A box holds the place of what is still in the air, which is no stray item.
    private bool IsAllowed(ResourceType kind)
    {
        if (kind == ResourceType.Placeholder)
            return true;

        foreach (var recipe in TransformerRecipes)
        {
            if (recipe.CheckContainsResourceType(kind))
                return true;
            foreach (var row in recipe.ResultRecipe)
            {
                if (row.ResourceType == kind)
                    return true;
            }
        }

        return false;
    }
}
