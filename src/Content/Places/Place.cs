using BistroLane.Content.Food;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places;

/// <summary>The records of one place of the chain, for one run.</summary>
public abstract class Place
{
    public abstract CitySetup City { get; }

    public abstract Cookbook Food { get; }

    public SceneDefinition Scene => City.SceneReference;

    protected static PassCitySetup Pass(params PassReward[] levels) => new()
    {
        RewardsPass = levels,
        DefaultIcon = Icons.Gift,
        IconMoney = Icons.Money,
        IconGold = Icons.Gold,
        IconsKey = new() { [0] = Icons.Key },
    };
}
