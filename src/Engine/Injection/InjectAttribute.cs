namespace BistroLane.Engine.Injection;

/// <summary>Marks a field or property that the scope fills before its object is first called.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Picks one of several bindings of the same type.</summary>
    public string? Id { get; init; }

    /// <summary>Leaves the member as it is when nothing is bound.</summary>
    public bool Optional { get; init; }
}
