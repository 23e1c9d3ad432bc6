/*
 * Holds the catalogue of wearable parts as one fixed list of Garment records, built once. A row
 * gives the slot, a key with the name in three languages, the price, the model and sometimes an
 * effect. The models come from factories for faces, hats, clothes, gloves and costumes, and Cook
 * shortens the rows for heads. Garment.ToPart later turns a row into the game's SkinPart, where a
 * price of 0 marks it as owned.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Content.Characters.Looks;
using BistroLane.Game.Data;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Characters.Flourishes;
using static BistroLane.Content.Characters.Looks.Extras;
using static BistroLane.Content.Characters.Looks.Hair;
using static BistroLane.Content.Characters.Looks.SkinTones;
using static BistroLane.Content.Characters.Looks.Trims;
using static BistroLane.Game.Data.SkinPartType;

namespace BistroLane.Content.Characters;

/// <summary>
/// All that the player can wear, in the order it is offered; the first of each slot is worn at the start.
/// Any part must go with any other, so hair lies close enough for a hat and only heads show skin.
/// </summary>
internal static class Garments
{
    /// <summary>
    /// Caps, bodies and gloves begin with a part that costs 0, so what is worn at the start is also
    /// owned; a cheaper or newer part must not be put before it. Skins begin at 45, so none of them
    /// is owned at first. Heads and caps name no effect, which leaves their DefaultEffect null.
    /// Puffs and Braids add hair at the sides only, so those rows list Crop as well to cover the
    /// scalp.
    /// </summary>
    public static IReadOnlyList<Garment> All { get; } =
    [
        Cook("Marco", new(Rosy, Cocoa, Crop, Moustache) { Grins = true }),
        Cook("Rosa", new(Olive, Cocoa, Bob) { HasLashes = true, Grins = true }),
        Cook("Amara", new(Deep, Ink, Crop, Puffs, Earrings) { HasLashes = true, Grins = true }),
        Cook("Ken", new(Fair, Ink, Crop, Glasses(Blue))),
        Cook("Greta", new(Fair, Gold, Crop, Braids) { HasLashes = true }),
        Cook("Omar", new(Brown, Ink, Crop, Beard) { Grins = true }),

        new(Cap, new("CapToque", "Chef's hat", "Gorro de chef", "Kochmütze"), 0, Hats.Toque()),
        new(Cap, new("CapParty", "Party hat", "Gorro de fiesta", "Partyhut"), 5, Hats.Party()),
        new(Cap, new("CapCowboy", "Cowboy hat", "Vaquero", "Cowboyhut"), 10, Hats.Cowboy()),
        new(Cap, new("CapBurger", "Burger hat", "Hamburguesa", "Burgerhut"), 15, Hats.Burger()),
        new(Cap, new("CapPirate", "Pirate hat", "Gorro pirata", "Piratenhut"), 20, Hats.Pirate()),
        new(Cap, new("CapViking", "Viking helmet", "Casco vikingo", "Wikingerhelm"), 25, Hats.Viking()),
        new(Cap, new("CapCrown", "Crown", "Corona", "Krone"), 40, Hats.Crown()),

        new(Body, new("BodyWhites", "Chef's whites", "Traje de chef", "Kochjacke"), 0,
            new Clothes(White, Charcoal, Cocoa, DoubleBreast(Charcoal), Neckerchief(Red), Apron(Red)).ToPart(),
            Effects.Footstep),
        new(Body, new("BodyOveralls", "Overalls", "Peto", "Latzhose"), 10,
            new Clothes(Yellow, Pine, Walnut, Bib(Pine), Neckerchief(Orange)).ToPart(), LeafSteps),
        new(Body, new("BodySailor", "Sailor", "Marinero", "Matrose"), 15,
            new Clothes(White, Blue, Navy, Stripes(Blue), Neckerchief(Navy)).ToPart(), BubbleSteps),
        new(Body, new("BodyTuxedo", "Tuxedo", "Esmoquin", "Smoking"), 25,
            new Clothes(Ink, Ink, White, ShirtFront(White), BowTie(Red), Belt(Cherry)).ToPart(), TwinkleSteps),
        new(Body, new("BodyHero", "Hero suit", "Traje de héroe", "Heldenanzug"), 35,
            new Clothes(Blue, Navy, Red, Cape(Red), Emblem(Yellow), Belt(Red)).ToPart(), StarSteps),

        new(SkinPartType.Hands, new("HandsWhite", "White gloves", "Guantes", "Handschuhe"), 0,
            Gloves.Plain(White, Silver)),
        new(SkinPartType.Hands, new("HandsMitts", "Oven mitts", "Manoplas", "Ofenfäustlinge"), 5,
            Gloves.OvenMitts(), Hearts),
        new(SkinPartType.Hands, new("HandsRubber", "Rubber gloves", "Guantes de goma", "Spülhandschuhe"), 10,
            Gloves.Plain(Pink, Berry), Effects.Bubbles),
        new(SkinPartType.Hands, new("HandsBoxing", "Boxing gloves", "Guantes de boxeo", "Boxhandschuhe"), 15,
            Gloves.Boxing(), Stars),
        new(SkinPartType.Hands, new("HandsGolden", "Golden touch", "Manos de oro", "Goldhände"), 30,
            Gloves.Plain(Gold, Purple), Glitter),

        new(Skin, new("SkinHotDog", "Hot dog", "Perrito caliente", "Hotdog"), 45, Costumes.HotDog(), Sauce),
        new(Skin, new("SkinPanda", "Panda", "Panda", "Panda"), 55, Costumes.Panda(), Leaves),
        new(Skin, new("SkinRobot", "Robot", "Robot", "Roboter"), 65, Costumes.Robot(), Sparks),
        new(Skin, new("SkinAstronaut", "Astronaut", "Astronauta", "Astronaut"), 80, Costumes.Astronaut(), Stars),
    ];

    /// <summary>
    /// The key comes from the name, so "Marco" gives HeadMarco, and renaming a cook also changes
    /// the SkinPartName that the game receives. The price is fixed at 0, which makes each cook
    /// owned from the start.
    /// </summary>
    private static Garment Cook(string name, Face face) =>
        new(Head, new($"Head{name}", name, name, name), 0, face.ToPart());
}
