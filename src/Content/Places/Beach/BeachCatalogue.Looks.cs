/*
 * Lists the looks of the beach's five ornaments and puts the ornaments up for sale. SellLooks
 * first makes a sign for each and stores it in its property, then sells them in a chain, where
 * each sale is passed the node of the one before and one node of the deck. The properties are null
 * until it has run, so WithLooks is of use only afterwards.
 */
using BistroLane.Content.Furniture;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>The things that only please, each in looks to choose. They come one after another, round the deck.</summary>
public sealed partial class BeachCatalogue
{
    /// <summary>
    /// In this and the lists below, keys must differ within a list, since they index the views of
    /// the finished thing. The first look supplies the sign's picture and is the one shown while
    /// the player chooses. Models are functions, so none is built until asked for.
    /// </summary>
    public static IReadOnlyList<Look> SurfboardLooks { get; } =
    [
        new(1, () => Shore.Surfboards(Coral, Sky, Yellow)), new(2, () => Shore.Surfboards(Teal, White, Pink)),
        new(3, () => Shore.Surfboards(Navy, Red, Mint)),
    ];

    public static IReadOnlyList<Look> PalmLooks { get; } =
    [
        new(1, () => Shore.PottedPalm(Terracotta)), new(2, () => Shore.PottedPalm(Teal)),
        new(3, () => Shore.PottedPalm(White)),
    ];

    public static IReadOnlyList<Look> TorchLooks { get; } =
    [
        new(1, () => Shore.TikiTorches(Red)), new(2, () => Shore.TikiTorches(Teal)),
        new(3, () => Shore.TikiTorches(Gold)),
    ];

    public static IReadOnlyList<Look> LoungerLooks { get; } =
    [
        new(1, () => Shore.Lounger(Blue, Coral)), new(2, () => Shore.Lounger(Pink, Teal)),
        new(3, () => Shore.Lounger(Yellow, Navy)),
    ];

    public static IReadOnlyList<Look> CabanaLooks { get; } =
    [
        new(1, () => Shore.Hammock(Coral)), new(2, () => Shore.Hammock(Teal)), new(3, () => Shore.Hammock(Purple)),
    ];

    public Offer Surfboards { get; private set; } = null!;

    public Offer Palm { get; private set; } = null!;

    public Offer Torches { get; private set; } = null!;

    public Offer Loungers { get; private set; } = null!;

    /// <summary>Builds itself on the sand beside the deck when bought.</summary>
    public Offer Cabana { get; private set; } = null!;

    /// <summary>
    /// Reads the properties afresh on each call, so before SellLooks it holds five nulls.
    /// </summary>
    public override IReadOnlyList<Offer> WithLooks => [Surfboards, Palm, Torches, Loungers, Cabana];

    /// <summary>
    /// The order of the arguments matters: they are told apart by position alone. Fewer than five
    /// throw an index error, and extra ones are ignored.
    /// </summary>
    private void SellLooks(params DataUpgradeNode[] deck)
    {
        var (table3, desk, table4, table5, table7) = (deck[0], deck[1], deck[2], deck[3], deck[4]);
        Surfboards = Sign("Surfboards", SurfboardLooks[0].Picture, Ornaments[0].Ahead(1.6f));
        Palm = Sign("Palm", PalmLooks[0].Picture, PalmSign);
        Torches = Sign("Torches", TorchLooks[0].Picture, TorchSign);
        Loungers = Sign("Loungers", LoungerLooks[0].Picture, Ornaments[1].Ahead(-1.8f));
        Cabana = Sign("Cabana", CabanaLooks[0].Picture, CabanaSign);

        // Each result is passed on to the next sale, which sets the order of the chain: the
        // torches, for instance, follow both the palm and the fourth table. To insert an ornament,
        // pass its node on to the one after it.
        var surfboards = Sell(Surfboards, price: 60, points: 2, table3);
        var palm = Sell(Palm, price: 120, points: 2, surfboards, desk);
        var torches = Sell(Torches, price: 160, points: 2, palm, table4);
        var loungers = Sell(Loungers, price: 190, points: 2, torches, table5);
        // The end of the chain, so its node is not kept.
        Sell(Cabana, price: 350, points: 5, loungers, table7);
    }
}
