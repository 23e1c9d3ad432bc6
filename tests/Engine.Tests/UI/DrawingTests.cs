/*
 * Checks what the interface really sends to be drawn, by reading the vertices and indices that
 * Ui.Draw puts into a SpriteBatch. Draw fills the batch for the screen pass and DrawnArea measures
 * the triangles in it, so Draw has to come first. Nothing empties the batch between draws unless a
 * test calls Clear; xUnit makes a new instance for each test, which gives it a fresh batch. Areas,
 * outermost corners, colours and order stand in for comparing pictures.
 */
using BistroLane.Engine.Localization;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Tests.UI;

public sealed class DrawingTests : TestScreen
{
    private readonly SpriteBatch _batch = new();

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 25, 100)]
    [InlineData(FillMethod.Vertical, 0.25f, 100, 25)]
    [InlineData(FillMethod.Radial, 0.125f, 100, 100)]
    [InlineData(FillMethod.Radial, 0.5f, 100, 100)]
    [InlineData(FillMethod.Radial, 0.875f, 100, 100)]
    public void A_filled_image_shows_its_share(FillMethod method, float amount, float right, float top)
    {
        var image = Root.Element("Fill").Pin(Anchor.BottomLeft, 100, 100).Add(new Image());
        (image.FillMethod, image.FillAmount) = (method, amount);

        var corners = Draw();

        Assert.Equal(10_000 * amount, DrawnArea(), 1f);
        // The area alone wouldn't show where the share lies; the outermost corner tells the side
        // it grows from.
        AssertNear(new Vector2(right, top), corners.Select(each => each.Position.AsVector2()).Aggregate(Vector2.Max));
    }

    [Fact]
    public void A_half_filled_sliced_bar_still_draws_its_far_end()
    {
        var pill = Sprite.Paint(50, 50, new SpriteBorder(20), _ => { });
        Root.Element("Bar").Pin(Anchor.BottomLeft, 400, 50).Add(new Image(pill) { FillAmount = 0.5f });

        var last = Draw().MaxBy(corner => corner.Position.X);

        Assert.Equal(200, last.Position.X, 0.01f);
        // The last vertex lies at half the width, yet carries the right edge of the sprite's
        // texture: the rounded end moves in with the fill and isn't cut away.
        Assert.Equal(pill.Region(1).Uv.Max.X, last.Uv.X, 1e-5f);
    }

    [Fact]
    public void Masks_and_faded_groups_combine_and_leave_later_siblings_alone()
    {
        var outer = Root.Element("Outer").Sized(100, 400).With(new Mask(), new CanvasGroup { Alpha = 0.5f });
        var inner = outer.Element("Inner").Sized(400, 50).With(new Mask(), new CanvasGroup { Alpha = 0.5f });
        // Turned and larger than both masks, so the clipping has to cut slanted edges and still
        // leave exactly the shared rectangle.
        inner.Element("Picture").Sized(600, 600).Turned(0, roll: 30).Add(new Image());
        Root.Element("Later").Pin(Anchor.TopLeft, 10, 10).Add(new Image());

        var corners = Draw();

        // The masks of 100 by 400 and 400 by 50 share 100 by 50; the later image adds its own 10
        // by 10 uncut.
        Assert.Equal(100 * 50 + 10 * 10, DrawnArea(), 1f);
        // Two halves multiply to a quarter, 63.75 of 255, cut down to 63. The last corner belongs
        // to the later image and must be opaque again.
        Assert.Equal((63, 255), (corners[0].Color.A, corners[^1].Color.A));
    }

    [Fact]
    public void Canvases_in_the_world_are_drawn_back_to_front_in_their_own_pass()
    {
        var camera = Test.Add(new Camera());
        foreach (var depth in new[] { 10, 30, 20 })
            Test.Add(new Canvas { Pass = SpritePass.OverWorld }, new(0, 0, depth)).Owner.Sized(1, 1).Add(new Image());
        // The screen pass must skip these canvases, which also leaves the batch empty for the pass
        // below.
        Assert.Empty(Draw());

        Test.World.Ui.Draw(SpritePass.OverWorld, camera, _batch);

        // Distinct keeps the order of first appearance, so this compares the order of drawing. The
        // depths are added unsorted so that the order of creation can't pass by chance.
        Assert.Equal([30, 20, 10], _batch.Vertices.ToArray().Select(corner => corner.Position.Z).Distinct());
    }

    [Fact]
    public void A_label_follows_the_language_and_shrinks_no_further_than_its_minimum()
    {
        Test.World.Localizer.Use(new TermTable("English", "German") { { "Speed", "Speed", "Geschwindigkeit" } });
        var label = Root.Element("Name").Sized(200, 50).Add(new Label { Term = "Speed", MinFontSize = 20 });
        Assert.Equal(("Speed", 32), (label.Text, label.PixelHeight));

        Test.World.Localizer.Language = "German";
        // The German word is too wide for 200 at the full 32, so the label picks a smaller size
        // that fits, still above the minimum.
        Assert.InRange(label.PixelHeight, 21, 28);
        Assert.False(label.Overflows);

        label.Rect.Width = 100;
        // At half the width even 20 is too large; the size stops there and the label reports that
        // it overflows.
        Assert.Equal((20, true), (label.PixelHeight, label.Overflows));
    }

    [Fact]
    public void A_still_screen_is_laid_out_and_drawn_without_allocating()
    {
        var list = Root.Element("List").Scrolling(Axes.Vertical).With(new ColumnLayout { FitContent = Axes.Vertical });
        for (var i = 0; i < 20; i++)
        {
            var row = list.Element("Row").Top(60).With(new RowLayout());
            row.Element("Ring").Sized(50, 50).Add(new Image { FillMethod = FillMethod.Radial, FillAmount = 0.7f });
            row.Element("Name").Add(new Label("Cheese") { Outline = 0.1f, FitContent = Axes.Horizontal });
        }

        Test.Add(new Canvas());
        // Layout, glyphs and buffers may allocate when first used, so two steps and a draw come
        // before the measuring. Clear then lets the measured draw fill the batch from its start
        // again.
        Test.Step(2);
        Draw();
        _batch.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();

        Test.Step();
        Test.World.Ui.Draw(SpritePass.Screen, null, _batch);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SpriteVertex[] Draw()
    {
        Test.World.Ui.Draw(SpritePass.Screen, null, _batch);
        return _batch.Vertices.ToArray();
    }

    /// <summary>
    /// Adds up half the cross product of two sides for each three indices. Overlapping triangles
    /// count twice, so an area drawn double fails the checks too.
    /// </summary>
    private float DrawnArea() => _batch.Indices.ToArray()
        .Select(index => _batch.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
