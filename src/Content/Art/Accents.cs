using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Art;

/// <summary>The colours that make shared furniture and uniforms belong to one place.</summary>
/// <param name="Main">Awnings, seats and signs: the colour the place is known by.</param>
/// <param name="Second">Panelling and cupboards.</param>
/// <param name="Trim">Frames, stripes and wall tops.</param>
public sealed record Accents(Color Main, Color Second, Color Wall, Color Trim, Color Wood)
{
    public static Accents Kiosk { get; } = new(Red, Teal, Color.Lerp(Cream, Butter, 0.5f), White, Oak);

    public static Accents Sandwich { get; } = new(Leaf, Gold, Butter, White, Birch);

    public static Accents Burger { get; } = new(Cherry, Navy, Peach, Cream, Caramel);

    public static Accents Beach { get; } = new(Coral, Sky, Sand, White, Birch);

    public static Accents Hub { get; } = new(Blue, Orange, Cream, White, Caramel);
}
