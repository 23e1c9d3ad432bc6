using BistroLane.Content.Food.Looks;
using BistroLane.Game.Interactions.Dishes;

namespace BistroLane.Content.Food;

/// <summary>One model with a slot for every ingredient, so it can show whatever a worker comes to hold.</summary>
public static class DishModel
{
    public static RecipeCreatorController Build(IReadOnlyList<Ingredient> ingredients)
    {
        var root = new SceneObject("Dish");
        var model = root.Child("Model");
        model.Add(new DishLayout
        {
            Layers =
            [
                .. from ingredient in ingredients
                   from layer in ingredient.Look.Layers
                   orderby layer.Storey
                   select (Slot(ingredient, layer.Model), layer.Thickness),
            ],
            Sides =
            [
                .. from ingredient in ingredients
                   where ingredient.Look.Layers.Count == 0
                   select (Slot(ingredient, ingredient.Look.Model), ingredient.Look.Model.Bounds.Size.X),
            ],
            StackWidth = Tableware.StackWidth,
            Plate = model.Child("Plate").With(new MeshRenderer(Tableware.Plate)),
            Tray = model.Child("Tray").With(new MeshRenderer(Tableware.Tray)),
            Floor = Tableware.Floor,
        });

        var view = model.Add(new RecipeViewController { IngredientPoints = model.FindAll<PointIngredient>() });
        return root.Add(new RecipeCreatorController { RecipeViewControllers = [view] });

        SceneObject Slot(Ingredient ingredient, Mesh mesh) => model.Child(ingredient.Look.Name)
            .With(new MeshRenderer(mesh), new PointIngredient { ResourceType = ingredient });
    }

    /// <summary>The finished dish as one mesh, laid out just as it is in a worker's hands.</summary>
    public static Mesh Still(IReadOnlyList<Ingredient> ingredients) =>
        Merged(Arranged(ingredients).Owner.FindAll<MeshRenderer>(), at => at);

    /// <summary>The dish for its icon: without tableware, and with its layers lifted so that each one shows.</summary>
    public static Mesh Portrait(IReadOnlyList<Ingredient> ingredients)
    {
        var layout = Arranged(ingredients);
        layout.Plate.Active = layout.Tray.Active = false;

        // A drink tucked in behind the stack leaves both larger in a square picture.
        return Merged(layout.Owner.FindAll<MeshRenderer>(), at => new Vector3(at.X * 0.7f, at.Y * 1.7f, at.X * 0.9f));
    }

    private static DishLayout Arranged(IReadOnlyList<Ingredient> ingredients)
    {
        var layout = Build(ingredients).Owner.Find<DishLayout>()!;
        layout.Arrange();
        return layout;
    }

    private static Mesh Merged(List<MeshRenderer> parts, Func<Vector3, Vector3> place)
    {
        var merged = new MeshBuilder();
        foreach (var part in parts.Where(part => part.Owner.Active))
            merged.Add(part.Mesh).At(place(part.Owner.Position));
        return merged.Build();
    }
}
