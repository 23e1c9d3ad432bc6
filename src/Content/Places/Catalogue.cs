using BistroLane.Content.Art;
using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;

namespace BistroLane.Content.Places;

/// <summary>What a place has for sale. A subclass lists it, and the graph and the progress follow.</summary>
/// <param name="place">Begins every key, as the saved state of signs is shared by all places.</param>
/// <param name="priceScale">Raises every price listed, to the whole unit.</param>
public abstract class Catalogue(string place, float priceScale = 1)
{
    private readonly List<Offer> _offers = [];
    private readonly OrderedDictionary<SaveDataNode, List<(int Level, float Points)>> _steps = [];

    public PopupGraph Graph { get; } = new();

    public IReadOnlyList<Offer> Offers => _offers;

    public LevelProgressSetup Progress => field ??= Tally();

    /// <summary>Set by the cleaning ladder, for the tool stand and the dirt to follow.</summary>
    public SaveDataNode CleaningLevel { get; private set; } = null!;

    /// <summary>The things that only please, each in looks to choose.</summary>
    public virtual IReadOnlyList<Offer> WithLooks => [];

    /// <summary>The tips and the patience that the looks bring: the one behind an ad tips best, the second calms.</summary>
    public (UpgradePremMoneySetup Tips, ClientWaitingTimeUpgradeSetup Patience) FromLooks(UpgradePremMoneySetup tips)
    {
        var (tipping, calming) = (new SerializableDictionary<SaveDataNode, UpgradeData>(),
            new SerializableDictionary<SaveDataNode, UpgradeData>());
        foreach (var offer in WithLooks)
        {
            tipping[offer.Thing] = new UpgradeData((1, 0), (3, 2));
            calming[offer.Thing] = new UpgradeData((1, 0), (2, 4), (3, 0));
        }

        return (
            new()
            {
                DefaultPercentage = tips.DefaultPercentage,
                NumberPremMoneySpawn = tips.NumberPremMoneySpawn,
                NumberServicedClientsToReceivePremMoney = tips.NumberServicedClientsToReceivePremMoney,
                DropPercentage = tipping,
            },
            new() { UpgradeClientWaitingTimeFromView = calming });
    }

    /// <summary>A sign for a thing of its own.</summary>
    protected Offer Sign(string name, Sprite picture, Spot at) => Sign(name, picture, at, Graph.Thing(place + name));

    protected Offer Sign(string name, Sprite picture, Spot at, SaveDataNode thing)
    {
        _offers.Add(new Offer(Graph.Sign($"{place}{name}Sign", picture), thing, at));
        return _offers[^1];
    }

    /// <summary>Puts the thing's next level on the sign, and returns it for later purchases to come after.</summary>
    protected DataUpgradeNode Sell(Offer offer, float price, float points, params DataUpgradeNode[] after)
    {
        _steps.TryAdd(offer.Thing, []);
        var steps = _steps[offer.Thing];

        // The level before may be another sign's to sell.
        var asked = MathF.Round(price * priceScale, MidpointRounding.AwayFromZero);
        offer.Sign.Sells(asked, [offer.Thing], steps.Count == 0 ? after : [.. after, offer.Thing.At(steps.Count)]);
        steps.Add((steps.Count + 1, points));
        return offer.Thing.At(steps.Count);
    }

    /// <param name="prices">For each level, the station's price and then the worker's.</param>
    /// <returns>The worker's last level, so that one station's line at a time is on offer.</returns>
    protected DataUpgradeNode Climb(
        Offer station, Offer worker, (float Station, float Worker)[] prices, params DataUpgradeNode[] after)
    {
        var built = Sell(station, prices[0].Station, points: 2, after);
        var hired = Sell(worker, prices[0].Worker, points: 3, built);
        built = Sell(station, prices[1].Station, points: 1, hired);
        var quicker = Sell(worker, prices[1].Worker, points: 1, built);
        built = Sell(station, prices[2].Station, points: 1, quicker);
        return Sell(worker, prices[2].Worker, points: 1, built);
    }

    /// <summary>
    /// The cleaning ladder. The broom comes with the stand; one sign after another on the same spot sells the vacuum
    /// cleaner, the robot and a floor that stays spotless, each showing what it sells.
    /// </summary>
    protected void SellCleaning(
        Accents look, Spot at, (float Vacuum, float Robot, float Spotless) prices, DataUpgradeNode vacuumAfter,
        DataUpgradeNode robotAfter, DataUpgradeNode spotlessAfter)
    {
        var vacuum = Sign("Vacuum", Cleaning.Vacuum.Icon, at);
        CleaningLevel = vacuum.Thing;
        var robot = Sign("Robot", Picture(() => HousekeepingModels.RobotBody(look)), at, CleaningLevel);
        var spotless = Sign("Spotless", Icons.Spotless, at, CleaningLevel);

        var hasVacuum = Sell(vacuum, prices.Vacuum, points: 3, vacuumAfter);
        var hasRobot = Sell(robot, prices.Robot, points: 4, hasVacuum, robotAfter);
        Sell(spotless, prices.Spotless, points: 4, hasRobot, spotlessAfter);
    }

    /// <summary>A box that is not there at first, and whose first level opens its menu.</summary>
    protected Offer BoxSign(BoxedIngredient food, Spot at) => Sign($"{food.Look.Name}Box", food.Look.Icon, at, food.Box);

    /// <summary>The box's higher levels, which raise what its food sells for.</summary>
    protected Offer PriceSign(BoxedIngredient food, Spot at) =>
        Sign($"{food.Look.Name}Price", Rising(() => food.Look.Model), at, food.Box);

    protected static Sprite Station(Ingredient made, Accents look) =>
        Picture(() => StationModels.Storage(made.Look, look));

    protected static Sprite Picture(Func<Mesh> model) => new(new ModelTexture(model) { ViewAngles = new(30, 25, 0) });

    /// <summary>With an arrow beside it, which tells a higher level from a new thing.</summary>
    protected static Sprite Rising(Func<Mesh> model) => new(new ModelTexture(() => WithArrow(model()))
    {
        ViewAngles = new(30, 0, 0),
    });

    private static Mesh WithArrow(Mesh model) => Models.Of(model, m =>
    {
        var size = model.Vertices.ToArray().Max(vertex => vertex.Position.Length());
        m.Add(model).Scaled(1 / size)
            .Extrude(Palette.Leaf, [(-0.2f, 0), (0.2f, 0), (0.2f, 0.6f), (0.46f, 0.6f), (0, 1.2f), (-0.46f, 0.6f),
                (-0.2f, 0.6f)], 0.16f).Rotated(30, 0, 0).At(0.65f, 0.3f, -0.9f);
    });

    private LevelProgressSetup Tally()
    {
        var progress = new SerializableDictionary<SaveDataNode, BaseDataInteractionConfigData>();
        foreach (var (thing, steps) in _steps)
            progress[thing] = new(steps);
        return new() { DataInteractionForProgress = progress };
    }
}
