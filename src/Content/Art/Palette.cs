/*
 * Holds the named colours that accents, models and effects share, each written as red, green and
 * blue in hexadecimal. They depend on nothing but their own numbers, so their order is free, but
 * changing one recolours whatever uses it. White here is a warm off-white; where a picture or mesh
 * must take a tint unchanged, the code uses Color.White instead.
 */
namespace BistroLane.Content.Art;

/// <summary>The paint box that every model is coloured from.</summary>
public static class Palette
{
    // Neutrals.
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Sand = Color.Hex(0xF2D9A6);
    public static readonly Color Stone = Color.Hex(0xDDD3C6);
    public static readonly Color Silver = Color.Hex(0xCBD5DE);
    public static readonly Color Steel = Color.Hex(0x9AA9B8);
    public static readonly Color Slate = Color.Hex(0x66738A);
    /// <summary>
    /// Smoke also uses this lightened by 0.12, so a change here moves two of its three shades.
    /// </summary>
    public static readonly Color Charcoal = Color.Hex(0x414859);
    /// <summary>
    /// The darkest colour here, yet not black: blue is its strongest channel, at 0x38.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2838);

    // Woods and earths.
    public static readonly Color Birch = Color.Hex(0xF0C98C);
    public static readonly Color Oak = Color.Hex(0xDDA05F);
    public static readonly Color Caramel = Color.Hex(0xC27F45);
    public static readonly Color Walnut = Color.Hex(0x8F5A38);
    public static readonly Color Cocoa = Color.Hex(0x5F3D2E);
    public static readonly Color Terracotta = Color.Hex(0xDD7A52);
    public static readonly Color Brick = Color.Hex(0xC9604A);

    // Brights.
    public static readonly Color Cherry = Color.Hex(0xC93546);
    public static readonly Color Red = Color.Hex(0xEE4F4B);
    public static readonly Color Coral = Color.Hex(0xFF7F66);
    public static readonly Color Peach = Color.Hex(0xFFBE98);
    public static readonly Color Orange = Color.Hex(0xFF9838);
    public static readonly Color Gold = Color.Hex(0xF7B52C);
    public static readonly Color Yellow = Color.Hex(0xFFD646);
    /// <summary>
    /// The kiosk's walls are halfway between this and Cream. Mixed channel by channel, that is
    /// about 0xFFEDBB.
    /// </summary>
    public static readonly Color Butter = Color.Hex(0xFFE9A0);
    public static readonly Color Lime = Color.Hex(0xB4DE55);
    public static readonly Color Grass = Color.Hex(0x8CCB5E);
    public static readonly Color Leaf = Color.Hex(0x5BB450);
    public static readonly Color Pine = Color.Hex(0x2F8F5B);
    public static readonly Color Mint = Color.Hex(0xA2E3C8);
    public static readonly Color Teal = Color.Hex(0x2DB5A8);
    /// <summary>
    /// Only a tint: six digits carry no alpha, so transparency has to be added where the colour is
    /// used.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xC4ECF7);
    public static readonly Color Sky = Color.Hex(0x7CCBF5);
    public static readonly Color Blue = Color.Hex(0x3F8FE5);
    public static readonly Color Navy = Color.Hex(0x34508C);
    public static readonly Color Lilac = Color.Hex(0xC4A9F0);
    public static readonly Color Purple = Color.Hex(0x8A62D1);
    public static readonly Color Pink = Color.Hex(0xFF9DBB);
    public static readonly Color Berry = Color.Hex(0xDB4F8B);
}
