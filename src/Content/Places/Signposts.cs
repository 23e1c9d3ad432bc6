namespace BistroLane.Content.Places;

/// <summary>Where a sign lies for what it sells, in every place alike.</summary>
public static class Signposts
{
    /// <summary>Right in front of where the thing will stand, as nobody works there while the sign lies.</summary>
    public static Spot SignFor(Spot thing) => thing.Ahead(1.7f);

    /// <summary>Across the aisle from the box, clear of whoever is using it.</summary>
    public static Spot PriceSignFor(Spot box) => box.Ahead(3.3f);
}
