/*
 * Checks how far a list moves when it is dragged, wheeled or placed by code, and where it comes to
 * rest. The helper at the end builds a view of 400 by 400 over items of 100 by 100, so the travel
 * is 100 for each item less 400: ten items give 600. A column moves towards positive Y and a row
 * towards negative X.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

public sealed class ScrollViewTests : TestScreen
{
    private int _clicks;

    [Fact]
    public void A_drag_from_a_button_scrolls_instead_of_clicking_and_glides_to_a_stop()
    {
        var view = List(Axes.Vertical, items: 40);
        Pointer.Click(Middle);

        // The click before has shown that an item counts clicks, so a total of 1 proves that the
        // drag added none.
        Pointer.Drag(Middle, Middle + new Vector2(0, 150));
        var released = view.Content.AnchoredPosition.Y;
        Test.Run(3);
        var rested = view.Content.AnchoredPosition.Y;
        Test.Run(1);

        Assert.Equal(1, _clicks);
        Assert.InRange(released, 150, 170);
        // Forty items allow a travel of 3600, so the glide runs down by itself here and is not
        // stopped by the end of the list. The further second of running shows that it has truly
        // stopped.
        Assert.InRange(rested, 400, 600);
        AssertNear(new Vector2(0, rested), view.Content.AnchoredPosition);
    }

    /// <summary>
    /// Two items fill 200 of the 400, so the list has nowhere to scroll, yet it has to give and
    /// return like the long one.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void A_list_pulled_past_its_start_resists_and_springs_back(int items)
    {
        var view = List(Axes.Vertical, items);

        Send(new PointerPressed(Middle), new PointerMoved(Middle - new Vector2(0, 200)));
        // The finger moved 200, and the list may follow by at most half of that.
        Assert.InRange(view.Content.AnchoredPosition.Y, -100, -20);

        Send(new PointerReleased(Middle - new Vector2(0, 200)));
        Test.Run(1.5f);
        AssertNear(Vector2.Zero, view.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(Axes.Vertical, 0, 600)]
    [InlineData(Axes.Horizontal, -600, 0)]
    public void The_wheel_scrolls_either_kind_of_list_as_far_as_its_end(Axes axes, float x, float y)
    {
        var view = List(axes, items: 10);

        Pointer.TurnWheel(Middle, -20);

        AssertNear(new Vector2(x, y), view.Content.AnchoredPosition);
    }

    [Fact]
    public void A_strip_stays_where_code_puts_it_while_its_scrolling_is_off()
    {
        var view = List(Axes.Horizontal, items: 10);
        // A quarter of the travel of 600 is the -150 expected below. It is set before the axis is
        // switched off, and the drag must not change it.
        view.NormalizedPosition = new Vector2(0.25f, 0);
        view.Horizontal = false;

        Pointer.Drag(Middle, Middle + new Vector2(100, 0));

        AssertNear(new Vector2(-150, 0), view.Content.AnchoredPosition);
        Assert.Equal(0.25f, view.NormalizedPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(-250, -250)]
    [InlineData(-900, -600)]
    public void A_strip_filled_just_now_rests_where_code_puts_it_or_as_near_as_its_end_allows(float x, float rests)
    {
        var view = List(Axes.Horizontal, items: 10);

        // No frame has run since the items were added. A target of -900 lies beyond the end and
        // has to settle at -600.
        view.ScrollTo(new Vector2(x, 0));
        Test.Run(1);

        AssertNear(new Vector2(rests, 0), view.Content.AnchoredPosition);
    }

    private ScrollView List(Axes axes, int items)
    {
        var content = Root.Element("List").Sized(400, 400).Scrolling(axes);
        content.With(axes == Axes.Vertical
            ? new ColumnLayout { FitContent = axes }
            : new RowLayout { FitContent = axes });
        for (var i = 0; i < items; i++)
            content.Element("Item").Sized(100, 100).Add(new Button()).Clicked += () => _clicks++;
        // Scrolling hands back the content, so the view is looked up among the objects above it.
        return content.FindAbove<ScrollView>()!;
    }
}
