namespace BistroLane.Game.Characters.Workers;

/// <summary>Passes on an event of a model's animation.</summary>
public abstract class AnimationEventListener : Component
{
    public abstract event Action? AnimationEvent;
}
