/*
 * Dresses the clients. Each row of the table gives a face, clothes and perhaps a hat, and Him or
 * Her joins them into an Outfit once, when the class is initialised. Shorts and Skirt wrap the
 * clothes before that, because Him turns clothes into a finished part. Outfits then converts the
 * table into the parts that a Wardrobe holds as its Clients.
 */
using BistroLane.Content.Characters.Looks;
using BistroLane.Game.Progression;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Characters.Looks.Extras;
using static BistroLane.Content.Characters.Looks.Hair;
using static BistroLane.Content.Characters.Looks.SkinTones;
using static BistroLane.Content.Characters.Looks.Trims;

namespace BistroLane.Content.Characters;

/// <summary>Those who come to eat. They arrive in this order, so neighbours in the list look least alike.</summary>
public static class Townsfolk
{
    private static readonly Outfit[] Everyone =
    [
        Her(new(Fair, Gold, Ponytail), Skirt(new(Pink, Berry, White, Collar(White)))),
        Him(new(Deep, Ink, Curls) { Grins = true }, new(Yellow, Navy, Red, Hood(Gold))),
        Him(new(Rosy, Silver, Balding, Moustache, Glasses(Cocoa)), new(Pine, Walnut, Cocoa, ShirtFront(Cream))),
        Her(new(Olive, Ink, Bob), new(White, Blue, Red, Stripes(Navy)), Hats.Beret(Red)),
        Him(new(Fair, Orange, Spikes) { Grins = true }, Shorts(new(Teal, Sand, Blue, Badge(Yellow)))),
        Her(new(Brown, Ink, Bun) { Grins = true }, Skirt(new(Orange, Orange, Cherry, Belt(Cocoa)))),
        Him(new(Tan, Cocoa, Parted), new(Navy, Navy, Walnut, ShirtFront(White), Tie(Red))),
        Her(new(Rosy, Brick, Pigtails) { Grins = true }, new(Butter, Blue, Red, Bib(Blue))),
        Him(new(Rosy, Walnut, Crop, Beard), new(Cherry, Charcoal, Oak, Stripes(Cocoa)), Hats.Beanie(Teal, Mint)),
        Her(new(Tan, Cocoa, Flowing), Skirt(new(Mint, Teal, White, Belt(White))), Hats.Brimmed(Birch, Coral)),
        Him(new(Olive, Ink, Quiff, Sunglasses), new(Charcoal, Blue, Ink, ShirtFront(White))),
        Her(new(Fair, Silver, Bun, Glasses(Berry)), Skirt(new(Lilac, Purple, Cocoa, Scarf(Cream)))),
        Him(new(Brown, Ink, Crop), Shorts(new(Lime, Slate, White, Backpack(Orange))), Hats.Cap(Blue, Yellow)),
        Her(new(Deep, Cherry.Darker(0.55f), Curls) { Grins = true }, new(Berry, Cream, Gold, Scarf(Yellow))),
        Him(new(Fair, Yellow, Parted, Glasses(Navy)), new(Sky, Caramel, Cocoa, Waistcoat(Pine), BowTie(Orange))),
        Her(new(Rosy, Pink, Bob) { Grins = true }, new(Purple, Charcoal, White, Hood(Lilac))),
        Him(new(Deep, Silver, Crop, Beard), new(Oak, Cocoa, Ink, ShirtFront(Sky)), Hats.Brimmed(Slate, Ink)),
        Her(new(Fair, Terracotta, Flowing), Shorts(new(Leaf, Sky, Yellow, Badge(White)))),
        Him(new(Olive, Cocoa, Spikes, Beard) { Grins = true }, Shorts(new(Coral, Navy, Cream, Collar(Butter)))),
        Her(new(Olive, Walnut, Pigtails), Skirt(new(Sky, Navy, Red, Stripes(White))), Hats.Bandana(Yellow)),
    ];

    /// <summary>
    /// Names follow position, Client0 to Client19 for the twenty rows, so a row put in the middle
    /// renames those after it. Each call makes a new list from the same shared outfits.
    /// </summary>
    public static List<PlayerSkinParts> Outfits() => [.. Everyone.Select((look, i) => look.ToParts($"Client{i}"))];

    /// <summary>
    /// Shins and hands take the face's skin, so a row states the tone once and bare legs match it.
    /// Any Shins value already in the clothes is overwritten.
    /// </summary>
    private static Outfit Him(Face face, Clothes clothes, Template? hat = null) =>
        new(face.ToPart(), (clothes with { Shins = face.Skin }).ToPart(), Hands.Bare(face.Skin), hat);

    /// <summary>
    /// Adds lashes and leaves the rest to Him, so a change to skin or hats there reaches both.
    /// </summary>
    private static Outfit Her(Face face, Clothes clothes, Template? hat = null) =>
        Him(face with { HasLashes = true }, clothes, hat);

    /// <summary>
    /// Changes a copy, so the colours and trims given in the row carry over.
    /// </summary>
    private static Clothes Shorts(Clothes clothes) => clothes with { Legwear = Legwear.Shorts, HasShortSleeves = true };

    private static Clothes Skirt(Clothes clothes) => clothes with { Legwear = Legwear.Skirt, HasShortSleeves = true };
}
