/*
 * Pairs a button with a text field and passes the typed text on through the event that matches
 * Type. SetType chooses both the field's content type and the event, and a click makes
 * OnButtonClick read the text and raise that one event. Until SetType is called, Type is Integer,
 * the enum's zero value.
 */
using System.Globalization;
using BistroLane.Engine.UI;

namespace BistroLane.Game.Cheats;

/// <summary>A button that hands on what was typed beside it, read as its type.</summary>
public sealed class CheatsButtonWithInput() : CaptionedCheatsElement(minPreferredWidth: 200)
{
    public enum InputType
    {
        Integer = 0,
        Float = 1,
        String = 2,
    }

    public event Action<int>? ButtonClickedInteger;

    public event Action<float>? ButtonClickedFloat;

    public event Action<string>? ButtonClickedString;

    public required Button Button { get; init; }

    public required TextField Input { get; init; }

    public InputType Type { get; private set; }

    public Func<bool>? IsEnabledCallback { get; set; }

    public void SetType(InputType type)
    {
        Input.ContentType = type switch
        {
            InputType.Integer => TextContent.IntegerNumber,
            InputType.Float => TextContent.DecimalNumber,
            InputType.String => TextContent.Standard,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        // Stored only after the switch, so an unknown type throws and leaves the former one in
        // force.
        Type = type;
    }

    public void OnButtonClick()
    {
        switch (Type)
        {
            case InputType.String:
                ButtonClickedString?.Invoke(Input.Text);
                break;
            case InputType.Float:
                // The invariant culture reads 1.5 the same way under any system language. Text
                // that does not parse, an empty field included, raises no event.
                if (float.TryParse(Input.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var real))
                    ButtonClickedFloat?.Invoke(real);
                break;
            case InputType.Integer:
                if (int.TryParse(Input.Text, NumberStyles.Any, CultureInfo.InvariantCulture, out var whole))
                    ButtonClickedInteger?.Invoke(whole);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Type), Type, null);
        }
    }

    protected override void OnCreate() => Button.Clicked += OnButtonClick;

    protected override void OnFrame() => Button.Interactable = IsEnabledCallback?.Invoke() ?? true;
}
