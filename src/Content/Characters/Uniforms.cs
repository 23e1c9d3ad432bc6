/*
 * Builds the outfits of three staff roles from fixed faces and the accents of the place they work
 * in. Only place.Main is read, and it tints trims, hats and the collector's clothes. Each call
 * builds a new outfit, named with nameof, so renaming a method renames its outfit too.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Looks;
using BistroLane.Game.Progression;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Characters.Looks.SkinTones;
using static BistroLane.Content.Characters.Looks.Trims;

namespace BistroLane.Content.Characters;

/// <summary>What staff wear. None is all in white, so that the cook stands out in a crowd.</summary>
public static class Uniforms
{
    /// <summary>
    /// The skin tone is written twice, for the face and for the hands, here and in the methods
    /// below. Change both together.
    /// </summary>
    public static PlayerSkinParts Waiter(Accents place) => new Outfit(
        new Face(Olive, Ink, Hair.Quiff).ToPart(),
        new Clothes(White, Ink, Ink, Waistcoat(Charcoal), BowTie(place.Main), Apron(place.Main)).ToPart(),
        Hands.Gloved(Olive, White)).ToParts(nameof(Waiter));

    public static PlayerSkinParts Collector(Accents place) => new Outfit(
        new Face(Fair, Terracotta, Hair.Ponytail) { HasLashes = true, Grins = true }.ToPart(),
        new Clothes(place.Main, Charcoal, White, Collar(White), Apron(White)) { HasShortSleeves = true, Cuffs = White }
            .ToPart(),
        Hands.Bare(Fair),
        Hats.Cap(place.Main, White)).ToParts(nameof(Collector));

    public static PlayerSkinParts StationWorker(Accents place) => new Outfit(
        new Face(Brown, Ink, Hair.Crop) { Grins = true }.ToPart(),
        new Clothes(Cream, Charcoal, Ink, Bib(place.Main), Apron(place.Main)) { HasShortSleeves = true }.ToPart(),
        Hands.Gloved(Brown, Sky),
        Hats.Forage(place.Main)).ToParts(nameof(StationWorker));
}
