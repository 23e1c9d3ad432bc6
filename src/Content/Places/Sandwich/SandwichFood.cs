using BistroLane.Content.Food;
using BistroLane.Content.Food.Looks;

namespace BistroLane.Content.Places.Sandwich;

public sealed class SandwichFood : Cookbook
{
    public SandwichFood()
        : base("Sandwich")
    {
        // The first place with shifts: a newcomer's first three ask only for what can be made.
        EasyShifts = 3;
        Bread = Boxed(Bakery.Bread, price: 4);
        Cheese = Boxed(Deli.Cheese, price: 5);
        Ham = Boxed(Deli.Ham, price: 6);
        Juice = Boxed(Drinks.Juice, price: 7);
        Cabbage = Boxed(Produce.Cabbage, price: 8);
        Tomato = Boxed(Produce.Tomato);
        Avocado = Boxed(Produce.Avocado);
        TomatoSlices = Cut(Tomato, Produce.TomatoSlices, price: 10);
        AvocadoSlices = Cut(Avocado, Produce.AvocadoSlices, price: 12);

        var cheese = Dish(Bread, Cheese);
        var ham = Dish(Bread, Ham);
        var tomato = Dish(TomatoSlices, Bread);
        var caprese = Dish(TomatoSlices, Bread, Cheese);
        var juice = Dish(Juice);
        var lunch = Dish(Bread, Ham, Cheese, Juice);
        var crunchy = Dish(Bread, Cheese, Cabbage);
        var club = Dish(TomatoSlices, Bread, Ham, Cabbage);
        var avocado = Dish(AvocadoSlices, Bread, Cheese);
        var green = Dish(AvocadoSlices, Bread, Cabbage, Juice);
        var deluxe = Dish(AvocadoSlices, Bread, Ham, Cheese, Cabbage);

        // The first lesson here is cutting a tomato, and orders go round one count kept since the game began, so
        // wherever the round stands on arrival every opening order has a use for the tomato.
        Serves(null, [tomato, caprese], seconds: [tomato]);
        Serves(Juice, [lunch, caprese, juice, lunch, tomato], seconds: [juice, cheese]);
        Serves(Cabbage, [crunchy, caprese, lunch, club, ham, cheese], seconds: [juice, cheese]);
        Serves(Avocado, [avocado, lunch, club, green, crunchy, deluxe, caprese], seconds: [juice, crunchy]);
    }

    public BoxedIngredient Bread { get; }

    public BoxedIngredient Cheese { get; }

    public BoxedIngredient Ham { get; }

    public BoxedIngredient Juice { get; }

    public BoxedIngredient Cabbage { get; }

    public BoxedIngredient Tomato { get; }

    public BoxedIngredient Avocado { get; }

    public Ingredient TomatoSlices { get; }

    public Ingredient AvocadoSlices { get; }
}
