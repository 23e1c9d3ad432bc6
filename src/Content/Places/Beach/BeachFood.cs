/*
 * Sets out what the beach kitchen can make and when clients may ask for it. The constructor works
 * in a fixed order: boxed ingredients, what the grill and board make of them, the dishes, then the
 * menus. Each menu after the first is keyed by a boxed ingredient that BeachCatalogue puts on
 * sale, and the catalogue also reads these properties for its price and station signs.
 */
using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;

namespace BistroLane.Content.Places.Beach;

public sealed class BeachFood : Cookbook
{
    public BeachFood()
        : base("Beach")
    {
        Tortilla = Boxed(Seaside.Tortilla, price: 4);
        Lime = Boxed(Seaside.Lime, price: 5);
        Coconut = Boxed(Seaside.Coconut, price: 9);
        IceCream = Boxed(Seaside.IceCream, price: 12);
        // These four get no price, as no dish takes them raw: they reach a plate only grilled or
        // cut, and that result is priced.
        Fish = Boxed(Seaside.Fish);
        Shrimp = Boxed(Seaside.Shrimp);
        Pineapple = Boxed(Seaside.Pineapple);
        Mango = Boxed(Seaside.Mango);
        GrilledFish = Grilled(Fish, Seaside.GrilledFish, price: 10);
        GrilledShrimp = Grilled(Shrimp, Seaside.GrilledShrimp, price: 14);
        // Grilling the grilled fish again burns it, so GrilledFish must be set before this line or
        // null is passed. No dish takes burnt food.
        BurntFish = Grilled(GrilledFish, Seaside.BurntFish);
        BurntShrimp = Grilled(GrilledShrimp, Seaside.BurntShrimp);
        PineappleChunks = Cut(Pineapple, Seaside.PineappleChunks, price: 8);
        MangoSlices = Cut(Mango, Seaside.MangoSlices, price: 12);

        var fishTaco = Dish(Tortilla, GrilledFish);
        var limeFish = Dish(Tortilla, GrilledFish, Lime);
        var sunny = Dish(Tortilla, PineappleChunks, Lime);
        var tropical = Dish(Tortilla, GrilledFish, PineappleChunks);
        var coconut = Dish(Coconut);
        var lagoon = Dish(Tortilla, GrilledFish, Lime, Coconut);
        var shrimpTaco = Dish(Tortilla, GrilledShrimp, Lime);
        var surfAndSand = Dish(Tortilla, GrilledShrimp, PineappleChunks, Coconut);
        var reef = Dish(Tortilla, GrilledFish, GrilledShrimp, Lime);
        var mangoShrimp = Dish(Tortilla, GrilledShrimp, MangoSlices);
        var sunset = Dish(Tortilla, GrilledFish, MangoSlices, Lime, Coconut);
        var scoop = Dish(IceCream, MangoSlices);
        var icedFloat = Dish(IceCream, PineappleChunks, Coconut);
        var feast = Dish(Tortilla, GrilledShrimp, MangoSlices, PineappleChunks, IceCream);

        // The first lesson here is the grill, so most opening orders need a fish.
        Serves(null, [fishTaco, limeFish, tropical, sunny], seconds: [fishTaco, sunny]);
        // Coconut is the box that keys the menu, coconut the dish made above. A menu needs nothing
        // beyond its own key and what earlier menus use, in the order the catalogue chains these
        // boxes: mango first appears under Mango.
        Serves(Coconut, [lagoon, tropical, limeFish, coconut, sunny], seconds: [coconut, fishTaco]);
        Serves(Shrimp, [shrimpTaco, lagoon, reef, surfAndSand, tropical], seconds: [coconut, shrimpTaco]);
        Serves(Mango, [mangoShrimp, sunset, reef, surfAndSand, lagoon, shrimpTaco], seconds: [coconut, limeFish]);
        Serves(IceCream, [feast, scoop, icedFloat, sunset, mangoShrimp, reef, surfAndSand], seconds: [scoop, coconut]);
    }

    public BoxedIngredient Tortilla { get; }

    public BoxedIngredient Lime { get; }

    public BoxedIngredient Coconut { get; }

    public BoxedIngredient IceCream { get; }

    public BoxedIngredient Fish { get; }

    public BoxedIngredient Shrimp { get; }

    public BoxedIngredient Pineapple { get; }

    public BoxedIngredient Mango { get; }

    public Ingredient GrilledFish { get; }

    public Ingredient GrilledShrimp { get; }

    public Ingredient BurntFish { get; }

    public Ingredient BurntShrimp { get; }

    public Ingredient PineappleChunks { get; }

    public Ingredient MangoSlices { get; }
}
