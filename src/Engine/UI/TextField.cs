/*
 * Keeps one line of text and mirrors it in a label, with a bar at the end as a blinking caret.
 * Focus is held by the UI router, so taking or losing it means writing there. Type and Press edit
 * Text, whose setter refreshes the label, and OnFrame refreshes it only when the caret turns on or
 * off.
 */
using BistroLane.Engine.Input;

namespace BistroLane.Engine.UI;

public enum TextContent
{
    Standard,
    IntegerNumber,
    DecimalNumber,
}

/// <summary>One line of typing. A click starts it; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextField(Label label) : Widget
{
    private const float BlinkSeconds = 0.5f;

    private bool _caretShown;

    public string Text
    {
        // Assigned text is taken as it is; only Type applies the length and content checks.
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public TextContent ContentType { get; set; }

    public int MaxLength { get; init; } = 64;

    public bool IsFocused => World.Ui.Router.Focused == this;

    protected internal override void OnClick() => World.Ui.Router.Focused = this;

    protected internal override void OnFrame()
    {
        if (IsFocused && !IsUsable)
            Blur();

        var caretShown = IsFocused && Time.Real.Now % (2 * BlinkSeconds) < BlinkSeconds;
        if (caretShown == _caretShown)
            return;

        _caretShown = caretShown;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    internal void Type(string typed)
    {
        foreach (var letter in typed)
        {
            // Each letter is judged against the text so far: "1.2.3" typed into an empty decimal
            // field leaves "1.23".
            if (Text.Length < MaxLength && Accepts(letter))
                Text += letter;
        }
    }

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Blur();
        else if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
    }

    private bool Accepts(char letter) => (ContentType, letter) switch
    {
        (TextContent.Standard, _) => !char.IsControl(letter) && !char.IsSurrogate(letter),
        (TextContent.DecimalNumber, '.') => !Text.Contains('.'),
        (_, '-') => Text.Length == 0,
        _ => char.IsAsciiDigit(letter),
    };

    private void Blur()
    {
        // Another field may hold the focus by now, and must keep it.
        if (IsFocused)
            World.Ui.Router.Focused = null;
    }

    private void Show() => label.Text = _caretShown ? Text + "|" : Text;
}
