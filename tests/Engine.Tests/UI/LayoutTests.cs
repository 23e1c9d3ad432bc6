/*
 * Checks where elements end up on the screen, by their anchors and within rows, columns and grids.
 * The tests build a small tree below Root, or attach one built apart, let a step lay it out and
 * compare rectangles given as left, bottom, right and top. The screen starts at 1280 by 720 with
 * the origin at the bottom left, and the expected numbers are worked out from that size.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

public sealed class LayoutTests : TestScreen
{
    [Fact]
    public void Elements_built_apart_find_their_edges_and_keep_to_them_when_the_screen_changes_shape()
    {
        // Built without a parent, so the edges can't be resolved yet; only Attach gives the
        // elements a screen to fit.
        var hud = new SceneObject("Hud").Fill();
        var bar = hud.Element("Bar").Top(80, inset: 10);
        var side = hud.Element("Side").Right(100).Inset(top: 100, bottom: 20);
        // Moving the pivot must leave the rectangle in its place: 1280 - 8 = 1272 on the right and
        // 8 at the bottom.
        var corner = hud.Element("Corner").Pin(Anchor.BottomRight, 60, 40, inset: 8).Pivoted(Anchor.TopLeft);

        Root.Attach(hud);
        AssertCovers(bar, 10, 630, 1270, 710);
        AssertCovers(side, 1180, 20, 1280, 620);
        AssertCovers(corner, 1212, 8, 1272, 48);

        // Twice the height and less width: lengths double by 1440 / 720, so the bar is 160 high
        // with an inset of 20, while the edges follow the new width of 800.
        Test.Platform.ScreenSize = new Vector2(800, 1440);
        Test.Step();
        AssertCovers(bar, 20, 1260, 780, 1420);
        AssertCovers(corner, 664, 16, 784, 96);
    }

    [Fact]
    public void A_row_shares_its_spare_length_and_closes_the_gap_of_a_hidden_child()
    {
        var row = Root.Element("Row").Pin(Anchor.BottomLeft, 500, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = new Vector2(20, 5) });
        var background = row.Element("Background").With(new IgnoreLayout());
        var icon = row.Element("Icon").Sized(50, 50);
        var text = row.Element("Text");
        var price = row.Element("Price").Right(100);

        Test.Step();
        AssertCovers(background, 0, 0, 500, 100);
        AssertCovers(icon, 20, 25, 70, 75);
        // The text has no size and takes what is left: 500 less 40 of padding, 150 for icon and
        // price and 20 for two gaps is 290, from 80 to 370.
        AssertCovers(text, 80, 5, 370, 95);
        AssertCovers(price, 380, 5, 480, 95);

        icon.Active = false;
        Test.Step();
        // The hidden icon frees its 50 and one gap of 10, so the text grows to 350 and starts at
        // the padding.
        AssertCovers(text, 20, 5, 370, 95);
    }

    [Fact]
    public void A_growing_child_pushes_its_neighbours_only_as_far_as_it_has_grown()
    {
        var row = Root.Element("Row").With(new RowLayout { Alignment = Anchor.BottomLeft, UsesChildScale = true });
        row.Element("Growing").Sized(100, 100).Scaled(0.25f);
        var next = row.Element("Next").Sized(100, 100);

        Test.Step();

        // A quarter of 100 is 25, so the neighbour starts there and not at 100.
        AssertCovers(next, 25, 0, 125, 100);
    }

    [Fact]
    public void Groups_within_groups_fit_wrapped_text_and_a_grid_in_one_frame()
    {
        // The height of 0 is only a start, as the column fits its content. With the pivot at the
        // top it grows downwards from 720.
        var column = Root.Element("Column").Pin(Anchor.TopLeft, 320, 0).Pivoted(Anchor.Top);
        column.Add(new ColumnLayout { FitContent = Axes.Vertical, Spacing = 10 });
        var label = column.Element("Text").Add(new Label("Bread") { FontSize = 50, FitContent = Axes.Vertical });
        var grid = column.Element("Grid");
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = 10, FitContent = Axes.Vertical });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Element("Cell")).ToList();

        Test.Step();
        // One line of text takes 60, the gap 10 and the grid 110: three cells of 100 with two gaps
        // fill the 320 exactly, so the fourth starts a second row.
        AssertCovers(column, 0, 540, 320, 720);
        AssertCovers(cells[2], 220, 600, 320, 650);

        label.Text = "Bread and cheese";
        Test.Step();
        // The longer text wraps to a second line and adds 60. Column and grid must both have moved
        // after a single step, though the change began in a child.
        AssertCovers(column, 0, 480, 320, 720);
        AssertCovers(cells[3], 0, 480, 100, 530);
    }
}
