namespace BistroLane.Game.UI.Effects;

/// <summary>Shows one of several looks of a prop, chosen afresh each time the scene starts.</summary>
public sealed class EnableRandomObject : Component
{
    public required IReadOnlyList<SceneObject> ObjectsToEnable { get; init; }

    protected override void OnStart()
    {
        if (ObjectsToEnable.Count == 0)
            return;

        foreach (var thing in ObjectsToEnable)
            thing.Active = false;
        Dice.Cosmetic.Pick(ObjectsToEnable).Active = true;
    }
}
