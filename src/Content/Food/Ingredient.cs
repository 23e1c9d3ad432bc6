using BistroLane.Game.Config;

namespace BistroLane.Content.Food;

/// <summary>A kind of thing to carry, and how it looks. It stands in for its kind wherever one is asked for.</summary>
public class Ingredient(string key, FoodLook look, float price)
{
    public ResourceType Kind { get; } = new() { KeyResourceType = key, PriceResource = price, Icon = look.Icon };

    public FoodLook Look => look;

    /// <summary>What a station turns into this.</summary>
    public Ingredient? MadeFrom { get; init; }

    /// <summary>What has to be fetched to come by this.</summary>
    public Ingredient Source => MadeFrom?.Source ?? this;

    public static implicit operator ResourceType(Ingredient ingredient) => ingredient.Kind;
}

/// <summary>An ingredient that comes straight from a box.</summary>
public sealed class BoxedIngredient(string key, FoodLook look, float price) : Ingredient(key, look, price)
{
    /// <summary>The box's upgrade. Level 1 opens the menu tier that waits for this ingredient.</summary>
    public SaveDataNode Box { get; } = new($"{key}Box");
}
