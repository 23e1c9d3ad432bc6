/*
 * Builds two scenes for looking at food: flat icons on a white page, and dishes in the hands of
 * cooks. Both loop over sizes or facings and then over items, placing each by arithmetic with
 * nothing to wrap a row, so a longer list makes a wider one. Neither scene keeps state between
 * builds.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Characters;
using BistroLane.Content.Characters.Poses;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture;
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;

namespace BistroLane.Playtest.Pictures;

/// <summary>Food at the sizes a player sees it.</summary>
internal static class FoodScenes
{
    public static SceneDefinition Icons(Ingredient[] kinds, IEnumerable<Dish> dishes) => new("Icons", root =>
    {
        CameraRig.Following(root, root.Child("Middle"));
        var page = root.Child("Page").ScreenCanvas().Element("Paper").Surface(Sprite.White);
        Sprite?[][] rows =
        [
            [.. kinds.Select(each => each.Kind.Icon)],
            [.. dishes.Select(dish => dish.Recipe.IconRecipe)],
        ];

        // The tops run 10, 70, 130, 214, 298 and 414: two rows at each size, with 20 between one
        // row and the next.
        var top = 10;
        foreach (var size in (int[])[40, 64, 96])
        {
            foreach (var row in rows)
            {
                foreach (var (i, icon) in row.Index())
                    page.Element("Icon").Pin(Anchor.TopLeft, size, size).Moved(10 + i * (size + 8), -top).Icon(icon);
                top += size + 20;
            }
        }
    });

    /// <summary>A row of cooks for each way of facing.</summary>
    public static SceneDefinition Carrying(Cookbook food) => new("Carrying", root =>
    {
        root.Attach(Daylight.Afternoon());
        root.Attach(Prop.Of(m => m.Quad(Palette.Oak, 60, 60)));
        CameraRig.Following(root, root.Child("Middle"));

        // Eight loads when there are at least six dishes: the last six, then the last ingredient
        // alone, then its source.
        Ingredient[][] loads =
        [
            .. food.Dishes.TakeLast(6).Select(dish => dish.Ingredients.ToArray()),
            [food.Ingredients[^1]],
            [food.Ingredients[^1].Source],
        ];
        foreach (var (row, yaw) in ((int[])[180, 90, 270, 0]).Index())
        {
            foreach (var (column, load) in loads.Index())
            {
                var cook = Rig.Build("Cook", new Wardrobe().Player);
                cook.SetBool(PersonAnimation.IsCarrying, true);
                // The 3.5 centres eight columns on zero, from -7.7 to 7.7, so a different number
                // of loads needs a different middle.
                root.Put(cook.Owner, 2.2f * (column - 3.5f), 3.4f * row - 4, yaw);

                var dish = food.BuildDishModel();
                cook[Rig.CarryPoint].Attach(dish.Owner);
                dish.Initialize(IngredientMap.Of([.. load]), needAnimate: false);
            }
        }
    });
}
