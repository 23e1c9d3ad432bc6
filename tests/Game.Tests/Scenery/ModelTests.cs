using System.Runtime.CompilerServices;
using BistroLane.Content.Art;
using BistroLane.Content.Characters.Looks;
using BistroLane.Content.Furniture;

namespace BistroLane.Game.Tests.Scenery;

// The cache of models is the process's, and tests side by side would fill it too.
[Collection(Alone.Name)]
public sealed class ModelTests
{
    // Held as the wardrobe holds its parts, for the whole run.
    private static readonly Template Gloves = Hands.Gloved(Palette.Cream, Palette.Sky);

    [Fact]
    public void Worn_gloves_share_their_meshes_keep_left_and_right_apart_and_are_let_go_once_nobody_wears_them()
    {
        var worn = WearTwiceAndTakeOff();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(worn.TryGetTarget(out _), "Gloves that nobody wears are still kept.");
    }

    [Fact]
    public void Recipes_of_content_built_again_and_again_do_not_pile_up()
    {
        // Each build of the content, as at every restart, brings gloves of its own.
        for (var build = 0; build < 1000; build++)
        {
            Hands.Gloved(Palette.Cream, Palette.Sand)();
            if (build % 100 == 0)
                GC.Collect();
        }

        Assert.InRange(Models.Remembered, 0, 1000);
    }

    [Fact]
    public void A_car_seen_from_above_is_its_own_colour_with_no_roof_wider_than_its_cabin()
    {
        foreach (var paint in (Color[])[Palette.Yellow, Palette.Sky, Palette.Cherry])
        {
            var car = Meshes(Roads.Car(paint))[0];
            var cabin = 0f;
            foreach (var corner in car.Vertices)
            {
                // The windows and their pillars, between the body and the roof.
                if (corner.Position.Y is > 1.1f and < 1.5f)
                    cabin = MathF.Max(cabin, MathF.Abs(corner.Position.Z));
            }

            foreach (var corner in car.Vertices)
            {
                if (corner.Position.Y < car.Bounds.Max.Y - 0.01f || corner.Normal.Y < 0.9f)
                    continue;
                Assert.Equal(paint, corner.Color);
                Assert.InRange(MathF.Abs(corner.Position.Z), 0, cabin + 0.05f);
            }
        }
    }

    [Fact]
    public void A_counter_not_yet_bought_shows_its_legs_under_the_sheet_that_covers_it()
    {
        var covered = Meshes(Unopened.DustSheet())[0];
        var floor = new List<Color>();
        foreach (var corner in covered.Vertices)
        {
            if (corner.Position.Y < 0.05f)
                floor.Add(corner.Color);
        }

        Assert.NotEmpty(floor);
        Assert.All(floor, color => Assert.Equal(Palette.Walnut, color));
    }

    // Apart, so that no local of the test keeps the model alive itself.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> WearTwiceAndTakeOff()
    {
        var (one, two) = (Meshes(Gloves()), Meshes(Gloves()));
        Assert.Equal(2, one.Count);
        Assert.NotSame(one[0], one[1]);
        Assert.Equal(one, two);
        return new WeakReference<Mesh>(one[0]);
    }

    private static List<Mesh> Meshes(SceneObject model) => model.FindAll<MeshRenderer>().ConvertAll(each => each.Mesh);
}
