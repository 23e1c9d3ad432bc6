/*
 * Checks toggles, sliders, drag areas, text fields and key states through the input a player would
 * give. TestScreen provides the Root element, a Pointer that clicks and drags, and Send, which
 * passes input events to the world. The controls are built bare, without any styling, and
 * positions are in screen units from the bottom left.
 */
using BistroLane.Engine.Input;
using BistroLane.Engine.UI;

namespace BistroLane.Engine.Tests.UI;

public sealed class ControlTests : TestScreen
{
    [Fact]
    public void A_toggle_reports_each_change_once_and_shows_its_mark()
    {
        var box = Root.Element("Toggle");
        var toggle = box.Add(new Toggle { Checkmark = box.Element("Mark") });
        var heard = new List<bool>();
        toggle.ValueChanged += heard.Add;

        Pointer.Click(toggle);
        // The click has already switched it on, so setting the same value again must not be heard;
        // the list below would hold a third entry.
        toggle.IsOn = true;
        Assert.True(toggle.Checkmark!.Active);
        Pointer.Click(toggle);

        Assert.Equal([true, false], heard);
        Assert.False(toggle.Checkmark.Active);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_and_stops_at_its_end()
    {
        var track = Root.Element("Slider").Pin(Anchor.BottomLeft, 400, 40);
        var (fill, handle) = (track.Element("Fill").Add(new Image()), track.Element("Handle").Sized(20, 20));
        var slider = track.Add(new Slider { Fill = fill, Handle = handle, MaxValue = 4, WholeNumbers = true });

        // 110 of 400 is 1.1 of 4, which rounds to 1. Fill and handle follow the rounded value: a
        // quarter full, with the handle centred at 100 and not under the pointer.
        Pointer.Click(new Vector2(110, 20));
        Assert.Equal((1, 0.25f), (slider.Value, fill.FillAmount));
        AssertCovers(handle, 90, 10, 110, 30);

        // The drag ends above the track and past its right end at 400, so the slider must keep
        // following outside its own area and hold the value at its maximum.
        Pointer.Drag(new Vector2(100, 20), Middle);
        Assert.Equal(4, slider.Value);
    }

    [Fact]
    public void A_drag_area_reports_the_whole_way_a_finger_went()
    {
        var total = Vector2.Zero;
        Root.Element("Preview").Add(new DragArea()).Dragged += delta => total += delta;

        Pointer.Drag(Middle, Middle + new Vector2(50, -20));

        // The sum must match the full distance, so any stretch needed to recognise a drag may not
        // be lost from the reports.
        AssertNear(new Vector2(50, -20), total);
    }

    [Theory]
    [InlineData(TextContent.Standard, "-1w.5.-")]
    [InlineData(TextContent.DecimalNumber, "-1.5")]
    [InlineData(TextContent.IntegerNumber, "-15")]
    public void A_text_field_takes_fitting_letters_between_a_click_and_a_press_elsewhere(TextContent type, string text)
    {
        var box = Root.Element("Field").Sized(300, 60);
        var field = box.Add(new TextField(box.Add(new Label())) { ContentType = type });

        Pointer.Click(field);
        Send(new KeyPressed(Key.W), new TextTyped("-1w.5.-7"), new KeyPressed(Key.Backspace));
        Assert.True(Test.World.Application.WantsText);
        // W is a direction key as well, so typing into a field must not steer the game.
        Assert.Equal(Vector2.Zero, Test.World.Input.KeyDirection);

        Pointer.Click(Vector2.One);
        // The press elsewhere has ended the typing, so this 9 must not turn up in the text.
        Send(new TextTyped("9"));
        Assert.False(Test.World.Application.WantsText);
        Assert.Equal((text, text), (field.Text, box.Get<Label>().Text));
    }

    [Fact]
    public void A_key_counts_as_pressed_for_one_frame_however_short_or_long_it_is_held()
    {
        var input = Test.World.Input;

        // Press and release of the first key arrive in the same frame; the press must still be
        // seen, though the key is no longer held.
        Send(new KeyPressed(Key.BackQuote), new KeyReleased(Key.BackQuote), new KeyPressed(Key.A));
        Assert.True(input.WasPressed(Key.BackQuote) && !input.IsHeld(Key.BackQuote));

        // A second press without a release between, as key repeat sends it, keeps the key held but
        // isn't a new press.
        Send(new KeyPressed(Key.A));
        Assert.True(input.IsHeld(Key.A) && !input.WasPressed(Key.A) && !input.WasPressed(Key.BackQuote));
    }
}
