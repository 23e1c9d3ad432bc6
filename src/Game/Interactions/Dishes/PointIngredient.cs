using BistroLane.Game.Config;

namespace BistroLane.Game.Interactions.Dishes;

/// <summary>The slot of a dish model that shows one kind of ingredient.</summary>
public sealed class PointIngredient : Component
{
    public required ResourceType ResourceType { get; init; }

    public void Punch()
    {
        Settle();
        Owner.PunchScale(Owner.LocalScale * new Vector3(0.4f, 0, 0.4f), 0.2f);
    }

    protected override void OnDisable() => Settle();

    // A punch that was merely cut short would leave the slot swollen for good.
    private void Settle() => Owner.KillTweens(complete: true);
}
