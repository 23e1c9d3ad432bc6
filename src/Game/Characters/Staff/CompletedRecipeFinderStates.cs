using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Walks to the table whose client wants what is carried.</summary>
public sealed class MoveToClientTableState(ITargetMover targetMover, CompletedRecipeFinder completedRecipeFinder)
    : MoveToTargetState(targetMover)
{
    protected override void FrameTick()
    {
        base.FrameTick();
        Target = completedRecipeFinder.FoundClientInteraction?.InteractAIPoint;
    }
}

/// <summary>Walks to the counter on which a wanted dish lies.</summary>
public sealed class MoveToTableState(ITargetMover targetMover, CompletedRecipeFinder completedRecipeFinder)
    : MoveToTargetState(targetMover)
{
    protected override void FrameTick()
    {
        base.FrameTick();
        Target = completedRecipeFinder.FoundTableInteraction?.AiPosition;
    }
}

/// <summary>Waits for the serving finder to find something.</summary>
public sealed class FindCompletedRecipes(CompletedRecipeFinder completedRecipeFinder) : State
{
    public CompletedRecipeFinder CompletedRecipeFinder => completedRecipeFinder;
}
