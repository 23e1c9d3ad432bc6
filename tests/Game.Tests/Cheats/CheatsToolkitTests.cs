/*
 * Drives the cheats window through its own calls and through simulated input, and checks its
 * layout, tabs, scrolling, toggling and the values its elements hand back. A layout test builds
 * sections with GetSection and chained Add calls, opens the window through the fixture, expands a
 * section and then compares positions and sizes. Widths follow from caption lengths, so the
 * expected numbers can be worked out by hand from 30 a letter, a row of 1000 and a section header
 * of 100. Queued input takes effect as the fixture steps frames, so a test has to step before it
 * looks at the result.
 */
using BistroLane.Engine.Input;
using BistroLane.Game.Cheats;
using static BistroLane.Game.Tests.Cheats.CheatsFixture;

namespace BistroLane.Game.Tests.Cheats;

public sealed class CheatsToolkitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own
    /// fixture, and Dispose ends it before the next test begins.
    /// </summary>
    private readonly CheatsFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The caption sets the width once it passes the minimum: "Hello" is 5 * 30 = 150, so a button
    /// stays at 200, while "HelloWorld!" is 11 * 30 = 330. Labels and toggles start from 250, and a
    /// line breaker takes no width.
    /// </summary>
    [Theory]
    [InlineData("button", "Hello", 200)]
    [InlineData("button", "HelloWorld", 300)]
    [InlineData("input", "Hi", 200)]
    [InlineData("input", "HelloWorld!", 330)]
    [InlineData("label", "Hello", 250)]
    [InlineData("label", "HelloWorld", 300)]
    [InlineData("toggle", "Hello", 250)]
    [InlineData("slider", "SFX", 640)]
    [InlineData("breaker", "", 0)]
    public void An_element_asks_for_its_caption_at_30_a_letter_but_no_less_than_its_minimum(
        string kind, string caption, float width)
    {
        var section = Window.GetSection("Widths", null);
        _ = kind switch
        {
            "button" => section.AddButton(caption),
            "input" => section.AddButtonString(caption),
            "label" => section.AddLabel(caption),
            "toggle" => section.AddToggle(caption),
            "slider" => section.AddSlider(caption, null, 0, 1, 0),
            _ => section.AddLineBreaker(),
        };

        var element = section.AllElements.Single();
        Assert.Equal(width, element.GetWidth());
        // An element need not have a RectTransform. Where it has one, its width must already agree
        // with GetWidth before any row is laid out.
        if (element.RectTransform is { } rect)
            Assert.Equal(width, rect.Width);
    }

    [Fact]
    public void Rows_fill_the_width_in_proportion_and_an_element_that_does_not_fit_starts_the_next()
    {
        var section = Window.GetSection("Rows", null)
            .AddButton(new string('a', 10)).AddButton("bbbbb").AddButton(new string('c', 20));
        _fixture.Open();
        section.Expand();

        // The buttons ask for 300, 200 and 600. The third would bring the first row to 1100, over
        // the 1000 there is, so the first two share that row and are doubled to 600 and 400, and
        // the third is stretched to 1000 alone. X starts at -500 because zero is the middle of the
        // row, and Y counts up from the bottom row.
        var rects = section.AllElements.Select(element => element.RectTransform!).ToArray();
        Assert.Equal(
            [(-500f, 96f, 600f), (100, 96, 400), (-500, 0, 1000)],
            rects.Select(rect => (rect.AnchoredPosition.X, rect.AnchoredPosition.Y, rect.Width)));
        Assert.Equal((100 + 2 * ElementHeight, 2 * ElementHeight), (section.Height, section.ContentHeight));
        Assert.Equal(new Vector2(0, -100), section.ContentHolder.AnchoredPosition);
    }

    [Fact]
    public void Breakers_end_rows_without_making_empty_ones_and_one_too_wide_stands_alone_at_the_row_width()
    {
        // "b" and the wide button part without a breaker, because 200 + 1500 is more than a row.
        // Nothing fits beside the 1500 either, so "c" moves on to the fourth row.
        var section = Window.GetSection("Breaks", null)
            .AddLineBreaker().AddLineBreaker().AddButton("a").AddLineBreaker().AddLineBreaker().AddButton("b")
            .AddButton(new string('w', 50)).AddButton("c");
        // The window is never opened here, so the row limit is set by hand and the two layout
        // steps, splitting and building, are called one by one.
        section.MaxRowWidth = RowWidth;

        var rows = section.SplitElementsByRows();

        Assert.Equal([1, 1, 1, 1], rows.Select(row => row.Count));
        section.BuildRows(rows);
        Assert.Equal(RowWidth, rows[2][0].RectTransform!.Width);
        Assert.Equal(4 * ElementHeight, section.ContentHeight);
    }

    [Fact]
    public void An_empty_section_is_only_its_header_and_its_content_still_sits_100_below_its_top()
    {
        var section = Window.GetSection("Empty", null);
        _fixture.Open();
        section.Expand();

        Assert.Equal((0f, 100f), (section.ContentHeight, section.Height));
        Assert.Equal(-100, section.ContentHolder.AnchoredPosition.Y);
    }

    [Fact]
    public void Four_fingers_held_toggle_once_and_lifting_one_arms_the_gesture_again()
    {
        _fixture.Test.Step();
        for (var finger = 0; finger < 4; finger++)
            _fixture.Test.Platform.InputEvents.Enqueue(new PointerPressed(new(100 + 50 * finger, 100), finger));
        // The fingers stay down through all these frames, which gives a gesture that fired
        // repeatedly the time to show itself.
        _fixture.Test.Step(30);
        Assert.True(Window.IsShown);

        // Lifting a finger must not toggle anything by itself. Fingers 1 to 3 stay down, so
        // pressing finger 0 again completes a new gesture of four.
        _fixture.Test.Platform.InputEvents.Enqueue(new PointerReleased(new(100, 100), 0));
        _fixture.Test.Step(2);
        Assert.True(Window.IsShown);
        _fixture.Test.Platform.InputEvents.Enqueue(new PointerPressed(new(100, 100), 0));
        _fixture.Test.Step(10);
        Assert.False(Window.IsShown);
    }

    [Fact]
    public void A_back_quote_press_toggles_unless_it_comes_in_the_frame_right_after_a_toggle()
    {
        _fixture.Test.Step();
        _fixture.Key(Key.BackQuote);
        Assert.True(Window.IsShown);

        // This press comes in the frame after the toggle and is dropped. A dropped press is no
        // toggle, so the next one is free to close the window.
        _fixture.Key(Key.BackQuote);
        Assert.True(Window.IsShown);

        _fixture.Key(Key.BackQuote);
        Assert.False(Window.IsShown);
    }

    [Fact]
    public void Sections_are_found_by_header_within_their_tab_and_a_missing_tab_name_means_the_default()
    {
        var skins = Window.GetSection("Settings", "Skins");

        // The calls inside these assertions also create what they do not find, so their order
        // decides the order of Window.Tabs checked below: "TEST" makes the second tab, null the
        // third and the empty name the fourth.
        Assert.Same(skins, Window.GetSection("Settings", "Skins"));
        Assert.NotSame(skins, Window.GetSection("Settings", "TEST"));
        Assert.Same(Window.GetSection("Other", null), Window.GetSection("Other", CheatsWindow.DefaultTabName));
        Assert.NotSame(Window.GetSection("Other", ""), Window.GetSection("Other", null));
        Assert.Equal(["Skins", "TEST", "Default", ""], Window.Tabs.Select(tab => tab.Name));
        Assert.Equal([true, false, false, false], Window.Tabs.Select(tab => tab.Sections[0].IsActive));
    }

    [Fact]
    public void Choosing_a_tab_shows_only_its_sections_and_expands_a_lone_one()
    {
        var lone = Window.GetSection("Lone", "One").AddButton("x");
        var (first, second) = (Window.GetSection("A", "Two"), Window.GetSection("B", "Two"));
        first.AddButton("y");
        second.AddButton("z");
        _fixture.Open();

        _fixture.Pointer.Click(Window.Tabs[1].Button!.Button);
        Assert.Equal((1, false, true, true), (Window.CurrentTab, lone.IsActive, first.IsActive, second.IsActive));
        Assert.Equal((false, false), (first.IsExpanded, second.IsExpanded));
        // Both sections are folded, so they are stacked by their headers alone and the second
        // starts 100 below the first.
        Assert.Equal((0f, -100f), (first.Owner.LocalPosition.Y, second.Owner.LocalPosition.Y));

        _fixture.Pointer.Click(Window.Tabs[0].Button!.Button);
        Assert.True(lone.IsActive && lone.IsExpanded);
        Assert.Equal(100 + ElementHeight, Window.ContentHolder.Height);
    }

    [Fact]
    public void Tabs_share_the_row_in_proportion_to_their_names_and_shrink_to_fit_it_when_the_names_are_wider()
    {
        Window.GetSection("S", "Currency");
        Window.GetSection("S", "Skins");
        // Tab names ask for 30 a letter, without the minimum of 200 that a button in a section
        // has: 8 * 30 = 240 and 5 * 30 = 150. Their sum of 390 is stretched over the row of 1000,
        // which gives about 615 and 385, while the content keeps the unstretched 390.
        Assert.Equal(
            [1000f / 390 * 240, 1000f / 390 * 150], Window.Tabs.Select(tab => tab.Button!.Rect.Width), Near);
        Assert.Equal(390, Window.TabsScrollRect.Content.Width);

        // Wider than the row together, as in an upright window: all of them still fit, and the strip has no scroll.
        Window.GetSection("S", new string('t', 30));
        // The names now ask for 240 + 150 + 900 = 1290, so the factor drops below one. The tabs
        // get about 186, 116 and 698, which add up to the 1000 of the row.
        Assert.Equal(
            [1000f / 1290 * 240, 1000f / 1290 * 150, 1000f / 1290 * 900], Window.Tabs.Select(tab => tab.Button!.Rect.Width),
            Near);
        Assert.Equal(1000, Window.TabsScrollRect.Content.Width);
    }

    [Fact]
    public void The_first_opening_shows_the_lone_section_of_the_first_tab_open_as_choosing_that_tab_would()
    {
        var lone = Window.GetSection("Settings", "Currency").AddButton("x");
        Window.GetSection("A", "Two");
        Window.GetSection("B", "Two");

        _fixture.Open();
        Assert.True(lone.IsExpanded);
        Assert.Equal(100 + ElementHeight, Window.ContentHolder.Height);

        // Folded by the tester, it stays folded across a later opening.
        _fixture.Pointer.Click(lone.HeaderButton);
        Window.Hide();
        _fixture.Open();
        Assert.False(lone.IsExpanded);
    }

    [Fact]
    public void Tabs_made_in_a_wide_window_are_fitted_again_when_it_opens_narrower()
    {
        Window.GetSection("S", "Currency");
        Window.GetSection("S", "Skins");
        // Only X changes and the height is kept. The 390 that the two names ask for must then fill
        // 500, which gives about 308 and 192.
        Window.ContentScrollRect.Rect.SizeDelta = Window.ContentScrollRect.Rect.SizeDelta with { X = 500 };

        _fixture.Open();

        Assert.Equal([500f / 390 * 240, 500f / 390 * 150], Window.Tabs.Select(tab => tab.Button!.Rect.Width), Near);
    }

    [Fact]
    public void Expanding_a_section_below_the_view_scrolls_its_bottom_or_if_it_is_too_tall_its_top_into_view()
    {
        // Forty letters ask for 1200, more than a row holds, so each of these buttons takes a row
        // of its own and the section heights can be counted in rows.
        var wide = new string('w', 40);
        var top = Window.GetSection("Top", null).AddButton("a");
        var middle = Window.GetSection("Middle", null).AddButton(wide).AddButton(wide).AddButton(wide).AddButton(wide);
        var tall = Window.GetSection("Tall", null);
        for (var i = 0; i < 6; i++)
            tall.AddButton(wide);
        _fixture.Open();

        top.Expand();
        Assert.Equal(0, Window.ContentHolder.Owner.LocalPosition.Y, 0.01f);

        // Its header starts at 196, and its four rows end 80 below the view.
        middle.Expand();
        Assert.Equal(296 + 4 * ElementHeight - ViewHeight, Window.ContentHolder.Owner.LocalPosition.Y, 0.01f);

        // The header of this section starts at 680, right below the rows of the middle one.
        // Expanded it is 100 + 6 * 96 = 676 high, more than the view of 600, so its top is lined
        // up with the view and not its bottom.
        tall.Expand();
        Assert.Equal(296 + 4 * ElementHeight, Window.ContentHolder.Owner.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_value_shortcut_takes_four_rows_and_counts_from_its_value_by_each_click()
    {
        List<int> told = [];
        var section = Window.GetSection("Count", null).AddValueChangeShortcut("Coins", 0, told.Add, [1, 10]);
        _fixture.Open();
        section.Expand();
        var rows = section.SplitElementsByRows();
        Assert.Equal(
            [["Coins"], ["0"], ["-1", "-10"], ["+1", "+10"]],
            rows.Select(row => row.Select(Caption).ToArray()));

        // Each click counts from the value the one before it left: 0 + 10 = 10, 10 + 10 = 20, 20 -
        // 1 = 19.
        foreach (var button in (ICheatsElement[])[rows[3][1], rows[3][1], rows[2][0]])
            _fixture.Pointer.Click(((CheatsButton)button).Button);
        _fixture.Test.Step();

        Assert.Equal([10, 20, 19], told);
        // The value is second in the rows but fourth here, because AllElements also holds the line
        // breakers, which the rows leave out.
        Assert.Equal("19", Caption(section.AllElements[3]));
    }

    [Theory]
    [InlineData(CheatsButtonWithInput.InputType.Integer, "42", "42")]
    [InlineData(CheatsButtonWithInput.InputType.Integer, "4.5", null)]
    [InlineData(CheatsButtonWithInput.InputType.Float, "1e3", "1000")]
    [InlineData(CheatsButtonWithInput.InputType.Float, "-0.25", "-0.25")]
    [InlineData(CheatsButtonWithInput.InputType.Float, "x", null)]
    [InlineData(CheatsButtonWithInput.InputType.String, "", "")]
    public void An_input_button_hands_on_only_text_that_reads_as_its_type(
        CheatsButtonWithInput.InputType type, string typed, string? handed)
    {
        List<string> got = [];
        var section = Window.GetSection("Input", null);
        // The float is turned into text with the invariant culture, so the expected text is the
        // same on every machine.
        _ = type switch
        {
            CheatsButtonWithInput.InputType.Integer => section.AddButtonInt("Go", value => got.Add($"{value}")),
            CheatsButtonWithInput.InputType.Float => section.AddButtonFloat(
                "Go", value => got.Add(value.ToString(System.Globalization.CultureInfo.InvariantCulture))),
            _ => section.AddButtonString("Go", got.Add),
        };
        var input = (CheatsButtonWithInput)section.AllElements.Single();
        input.Input.Text = typed;

        input.OnButtonClick();

        // A null in the handed column means that the callback was not called at all. That differs
        // from being called with an empty text, which the String row expects.
        Assert.Equal(handed is null ? [] : [handed], got);
        var wrong = Assert.Throws<ArgumentOutOfRangeException>(() => input.SetType((CheatsButtonWithInput.InputType)7));
        Assert.Equal("type", wrong.ParamName);
    }

    [Fact]
    public void A_dynamic_label_follows_its_text_and_a_disabled_button_stays_put_until_its_condition_holds()
    {
        // The lambdas below capture these variables themselves, so assigning to them later changes
        // what the window reads on its next frame.
        var (text, allowed) = ("one", false);
        var section = Window.GetSection("Live", null)
            .AddDynamicLabel(() => text).AddButton("Guarded", isEnabled: () => allowed);
        _fixture.Open();
        section.Expand();
        _fixture.Test.Step();
        var (label, button) = (section.AllElements[0].RectTransform!, (CheatsButton)section.AllElements[1]);
        // The label asks for its minimum of 250 and the button for 7 * 30 = 210, so the label gets
        // 250 of 460 parts of the row, about 543.5.
        Assert.Equal((1000f * 250 / 460, false), (label.Width, button.Button.Interactable), NearPair);

        // The row is laid out anew as soon as the text changes: 600 and the button's 210 fill it.
        (text, allowed) = (new string('x', 20), true);
        _fixture.Test.Step();
        Assert.Equal((1000f * 600 / 810, true), (label.Width, button.Button.Interactable), NearPair);
    }

    /// <summary>
    /// Scaled widths are not exact in float, so a difference below a hundredth is let pass. Values
    /// that count as equal must share a hash code, and the constant 0 guarantees that.
    /// </summary>
    private static readonly IEqualityComparer<float> Near =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.01f, value => 0);

    private static readonly IEqualityComparer<(float, bool)> NearPair =
        EqualityComparer<(float, bool)>.Create((a, b) => Near.Equals(a.Item1, b.Item1) && a.Item2 == b.Item2, _ => 0);

    /// <summary>
    /// A kind of element without a case reads as "?", so an unexpected one shows up as a mismatch
    /// in the compared captions and not as an exception.
    /// </summary>
    private static string Caption(ICheatsElement element) => element switch
    {
        CheatsButton button => button.CaptionLabel.Text,
        CheatsLabel label => label.CaptionLabel.Text,
        _ => "?",
    };
}
