/*
 * Dresses the staff by combining a face, clothes with their trims, hands and sometimes a hat into
 * an Outfit. The cook's look is fixed, while the others take their main colour from the place they
 * work in.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Looks;
using BistroLane.Engine.Animation;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Characters.Looks.SkinTones;
using static BistroLane.Content.Characters.Looks.Trims;

namespace BistroLane.Content.Characters;

/// <summary>Those who work here. Only the cook wears all white, so the player never loses him in a crowd.</summary>
public static class People
{
    /// <summary>
    /// Made once and kept. Meshes are shared by the delegate that models them, so reusing this
    /// outfit reuses its meshes.
    /// </summary>
    public static Outfit CookOutfit { get; } = new(
        new Face(Rosy, Cocoa, Hair.Crop, Extras.Moustache) { Grins = true }.ToPart(),
        new Clothes(White, Charcoal, Cocoa, DoubleBreast(Charcoal), Neckerchief(Red), Apron(Red)) { Cuffs = Silver }
            .ToPart(),
        Hands.Bare(Rosy),
        Hats.Toque());

    public static Animator Cook() => CookOutfit.Build("Cook");

    /// <summary>
    /// Each call makes new delegates, and so new meshes: keep the result when several waiters share
    /// a place. With no hat given, the cap slot is left out.
    /// </summary>
    public static Outfit WaiterOutfit(Accents place) => new(
        new Face(Olive, Ink, Hair.Quiff).ToPart(),
        new Clothes(White, Ink, Ink, Waistcoat(Charcoal), BowTie(place.Main), Apron(place.Main)).ToPart(),
        Hands.Gloved(Olive, White));

    public static Outfit CollectorOutfit(Accents place) => new(
        new Face(Fair, Terracotta, Hair.Ponytail) { HasLashes = true, Grins = true }.ToPart(),
        new Clothes(place.Main, Charcoal, White, Collar(White), Apron(White)) { HasShortSleeves = true, Cuffs = White }
            .ToPart(),
        Hands.Bare(Fair),
        Hats.Cap(place.Main, White));

    /// <summary>
    /// The gloves colour just the hands; the arms stay Brown to match the face below short sleeves.
    /// </summary>
    public static Outfit StationWorkerOutfit(Accents place) => new(
        new Face(Brown, Ink, Hair.Crop) { Grins = true }.ToPart(),
        new Clothes(Cream, Charcoal, Ink, Bib(place.Main), Apron(place.Main)) { HasShortSleeves = true }.ToPart(),
        Hands.Gloved(Brown, Sky),
        Hats.Forage(place.Main));
}
