namespace BistroLane.Game.Interactions;

/// <summary>One slot of a money heap.</summary>
public sealed class MoneyPoint : Component
{
    /// <summary>Whether the slot counts as filled.</summary>
    public bool IsView { get; set; }

    public void CreateView(Template template) => Pool.Take(template, Owner, Owner.Position, Owner.Rotation);
}
