using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.Wiring;

namespace BistroLane.Content.Places;

/// <summary>The records of one place of the chain, for one run.</summary>
public abstract class Place(Chain chain)
{
    public Chain Chain => chain;

    public abstract CitySetup City { get; }

    public abstract Cookbook Food { get; }

    public abstract Accents Accents { get; }

    public abstract Spot PlayerStart { get; }

    /// <summary>How the client tables look.</summary>
    public virtual TableStyle Tables => TableStyle.Of(Accents);

    public SceneDefinition Scene => City.SceneReference;

    public WorkPlaceSetups WorkPlaces => field ??= new(Food, chain.Chores);

    public virtual PopupGraph Graph { get; } = new();

    public virtual LevelProgressSetup Progress => field ??= new()
    {
        DataInteractionForProgress = new() { [Graph.Thing($"{City.CityName}Open")] = new((1, 1)) },
    };

    public virtual LevelProgressRewardsSetup ProgressRewards { get; } = new();

    public virtual ClientSetup Moods { get; } = ClientBalance.Moods();

    public virtual ClientSpawnSetup Arrivals { get; } = ClientBalance.Arrivals();

    /// <summary>How long a client eats each dish. Short where trade is brisk, as the table is busy meanwhile.</summary>
    public virtual float MealSeconds => 3;

    public virtual ClientWaitingTimeUpgradeSetup Patience { get; } = new();

    /// <summary>A place without shifts is always open.</summary>
    public virtual bool HasShifts => true;

    public virtual WorkingShiftSetup Shift { get; } = new() { DurationWorkingShift = 100 };

    /// <summary>What turns up on the floor now and then. None has no pick-ups.</summary>
    public virtual RewardsSetup? PickUps => null;

    public virtual UpgradePremMoneySetup Tips { get; } =
        new() { DefaultPercentage = 8, NumberPremMoneySpawn = 1, NumberServicedClientsToReceivePremMoney = 6 };

    internal BalanceInstaller Balance() => new()
    {
        PlayerSkinParts = chain.Wardrobe.Player,
        LevelRecipesSetup = Food.Menus,
        WorkingShiftSetup = Shift,
        ClientSetup = Moods,
        ClientSpawnSetup = Arrivals,
        ClientSkinParts = chain.Wardrobe.Clients,
        LevelPopup = Graph,
        LevelProgressSetup = Progress,
        LevelProgressRewardsSetup = ProgressRewards,
        ClientWaitingTimeUpgradeSetup = Patience,
        UpgradePremMoneySetup = Tips,
        RewardsSetup = PickUps,
    };
}
