/*
 * Skin colours from light to dark; an outfit gives the same one to Face and Hands, so face and
 * arms match.
 */
namespace BistroLane.Content.Characters.Looks;

public static class SkinTones
{
    public static readonly Color Fair = Color.Hex(0xFFDCC4);
    public static readonly Color Rosy = Color.Hex(0xFDC9A4);
    public static readonly Color Olive = Color.Hex(0xEDB684);
    public static readonly Color Tan = Color.Hex(0xD59863);
    public static readonly Color Brown = Color.Hex(0xB1724A);
    public static readonly Color Deep = Color.Hex(0x8A5638);
}
