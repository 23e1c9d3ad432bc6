namespace BistroLane.Engine.UI;

public sealed class Toggle : Widget
{
    /// <summary>Raised by a click, and by setting another value.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Checkmark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Checkmark?.Active = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Checkmark?.Active = IsOn;

    protected internal override void OnClick() => IsOn = !IsOn;
}
