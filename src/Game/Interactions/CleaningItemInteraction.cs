using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions.Setups;

namespace BistroLane.Game.Interactions;

/// <summary>
/// The stand that lends the cleaning tool of the place's cleaning level: a broom, then a vacuum cleaner, and from
/// the robot on nothing, as the robot cleans by itself.
/// </summary>
public sealed class CleaningItemInteraction : BaseInteraction<CleaningItemInteractionSetup>
{
    public const int VacuumLevel = 1;
    public const int RobotLevel = 2;

    private bool _isInteraction = true;
    private Worker? _holder;

    public required SaveDataNode SaveDataNode { get; set; }

    /// <summary>The broom lying at the stand.</summary>
    public required SceneObject BroomObject { get; init; }

    /// <summary>The vacuum cleaner standing at the stand.</summary>
    public required SceneObject VacuumObject { get; init; }

    public required SceneObject BroomObjectView { get; init; }

    public required SceneObject VacuumObjectView { get; init; }

    public required SceneObject RobotObjectView { get; init; }

    public required RobotVacuum RobotVacuum { get; init; }

    public required ResourceType BroomResource { get; init; }

    public required ResourceType VacuumResource { get; init; }

    private int Level => SaveDataNode.GetLevelInteraction();

    /// <summary>The tool of the current level, or none once the robot cleans.</summary>
    private ResourceType? Tool => Level switch
    {
        < VacuumLevel => BroomResource,
        < RobotLevel => VacuumResource,
        _ => null,
    };

    public override bool CanInteract(Worker worker)
    {
        if (worker is RobotVacuum || !_isInteraction || Tool is not { } tool)
            return false;

        // Only a use that hands the tool out or takes it back is begun, so that nothing is filled in for nothing.
        var hands = worker.Inventory;
        return Inventory.IsEmpty ? hands.Items.ContainsKey(tool) : hands.IsEmpty;
    }

    public override void CompleteInteraction(Worker worker)
    {
        if (!_isInteraction)
            return;

        if (Tool is { } tool)
            Swap(worker, tool);
        if (Setup.CanInteract(worker))
            PlayCompleteInteractSound(Setup.CompleteSoundKeys);
        _isInteraction = false;
        CompleteInteractionWithEffect(worker);
    }

    public override void ResetInteraction() => _isInteraction = true;

    public override void OnDetectEnter(Worker worker)
    {
        base.OnDetectEnter(worker);
        _isInteraction = true;
    }

    public void InitializeView(SaveDataNode node)
    {
        if (node.KeyInteraction != SaveDataNode.KeyInteraction)
            return;

        var level = node.GetLevelInteraction();
        BroomObjectView.Active = level < VacuumLevel;
        VacuumObjectView.Active = level == VacuumLevel;
        RobotObjectView.Active = level >= RobotLevel;
        RobotVacuum.Owner.Active = level >= RobotLevel;
        ShowTool();
    }

    protected override void OnEnable()
    {
        SaveDataNode.Initialize(SessionDataManager);
        Restock();
        InitializeView(SaveDataNode);
        SaveDataNode.WhenUpgraded(OnUpgrade, WhileEnabled);
        base.OnEnable();
    }

    /// <summary>
    /// A new level swaps the tool at once, out of the hands that hold the old one too: nobody is left with a tool
    /// that the stand no longer takes back, and no second one is ever lent out.
    /// </summary>
    private void OnUpgrade(SaveDataNode node)
    {
        if (_holder is { } holder)
        {
            holder.Inventory.Remove(BroomResource, 1);
            holder.Inventory.Remove(VacuumResource, 1);
            _holder = null;
        }

        Restock();
        InitializeView(node);
    }

    /// <summary>Lays out the level's one tool, unless it is out in someone's hands.</summary>
    private void Restock()
    {
        var tool = Tool;
        IsActiveInteraction = tool is not null;
        if (tool is null || _holder?.Inventory.Items.ContainsKey(tool) != true)
            _holder = null;

        Inventory.Clear();
        if (tool is not null && _holder is null)
            Inventory.Add(tool, 1);
        ShowTool();
    }

    private void Swap(Worker worker, ResourceType tool)
    {
        var hands = worker.Inventory;
        if (Inventory.IsEmpty && hands.Items.ContainsKey(tool))
        {
            hands.Remove(tool, 1);
            Inventory.Add(tool, 1);
            _holder = null;
        }
        else if (!Inventory.IsEmpty && hands.IsEmpty)
        {
            Inventory.Remove(tool, 1);
            hands.Add(tool, 1);
            _holder = worker;
        }

        ShowTool();
    }

    private void ShowTool()
    {
        BroomObject.Active = Inventory.Items.ContainsKey(BroomResource);
        VacuumObject.Active = Inventory.Items.ContainsKey(VacuumResource);
    }
}
