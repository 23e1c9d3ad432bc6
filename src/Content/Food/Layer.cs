using BistroLane.Content.Art;

namespace BistroLane.Content.Food;

/// <summary>Where a layer belongs in a stack, from the plate up.</summary>
public enum Storey
{
    Base,
    Leaves,
    Meat,
    Cheese,
    Topping,
    Lid,
}

/// <summary>What an ingredient adds to a stacked dish. It stands on the origin and is under one unit across.</summary>
/// <param name="Thickness">How far above this layer's underside the next one lies.</param>
public sealed record Layer(Storey Storey, float Thickness, Action<MeshBuilder> Build)
{
    public Mesh Model => Models.Of(Build);
}
