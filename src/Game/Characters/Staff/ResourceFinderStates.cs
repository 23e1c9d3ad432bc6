using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Walks to wherever the next ingredient was found, and follows it when it is found elsewhere.</summary>
public sealed class MoveToResourceState(ITargetMover targetMover, ResourceFinder resourceFinder)
    : MoveToTargetState(targetMover)
{
    protected override void OnEnter()
    {
        Target = resourceFinder.ResourcePosition;
        base.OnEnter();
    }

    protected override void FrameTick()
    {
        base.FrameTick();
        Target = resourceFinder.ResourcePosition;
    }
}

/// <summary>Shows over the head the dish being made.</summary>
public sealed class SetSpriteViewSpriteDesiredRecipeState(ResourceFinder resourceFinder, SpriteView spriteView) : State
{
    protected override void OnEnter() => spriteView.UpdateSprite(resourceFinder.DesiredRecipe?.IconRecipe);
}
