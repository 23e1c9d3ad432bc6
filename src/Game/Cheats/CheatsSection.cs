/*
 * Holds one foldable group of elements and lays them out in rows. The Add methods build elements
 * from the templates and pass them through AddElement, which returns the section so that calls can
 * be chained. Adding, folding and label changes do not lay out the rows themselves: they raise
 * events, and the rows are worked out when Rebuild runs SplitElementsByRows and BuildRows. Init
 * has to come first, since it fetches the header's rectangle and height that the layout and Height
 * rely on.
 */
using System.Globalization;
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

/// <summary>A header that folds a block of elements, laid out in rows as wide as the window.</summary>
public sealed class CheatsSection : Component
{
    /// <summary>Below the section's top, whatever the header's height.</summary>
    private const float ContentTop = -100;

    private readonly List<ICheatsElement> _allElements = [];
    private UiRect _headerRectTransform = null!;
    private float _headerHeight;
    /// <summary>
    /// Set by BuildRows alone, so it keeps the last layout's value while elements are added or the
    /// section is folded.
    /// </summary>
    private float _contentHeight;

    public event Action? LayoutBecameDirty;

    public event Action? Expanded;

    public event Action? CloseRequested;

    public required Button HeaderButton { get; init; }

    public required Label HeaderLabel { get; init; }

    /// <summary>Active only while the section is expanded.</summary>
    public required UiRect ContentHolder { get; init; }

    public required Template<CheatsButton> ButtonTemplate { get; init; }

    public required Template<CheatsToggle> ToggleTemplate { get; init; }

    public required Template<CheatsLabel> LabelTemplate { get; init; }

    public required Template<CheatsSlider> SliderTemplate { get; init; }

    public required Template<CheatsButtonWithInput> ButtonWithInputTemplate { get; init; }

    public string Header { get; private set; } = "";

    public bool IsExpanded { get; private set; }

    /// <summary>
    /// Has to be set above zero before Rebuild, because a shared row is scaled by dividing by its
    /// width, which counts for no more than this one.
    /// </summary>
    public float MaxRowWidth { get; set; }

    public UiRect RectTransform { get; private set; } = null!;

    public IReadOnlyList<ICheatsElement> AllElements => _allElements;

    public float Height => _headerHeight + (IsExpanded ? _contentHeight : 0);

    public float ContentHeight => _contentHeight;

    public bool IsActive
    {
        get => Owner.Active;
        set => Owner.Active = value;
    }

    /// <summary>
    /// Meant to run once: a second run would hook the header twice, so a click would toggle the
    /// section twice and leave it as it was.
    /// </summary>
    public void Init()
    {
        RectTransform = Owner.Rect;
        _headerRectTransform = HeaderButton.Owner.Rect;
        _headerHeight = _headerRectTransform.Height;
        HeaderButton.Clicked += OnHeaderClick;
        ContentHolder.Owner.Active = false;
        IsExpanded = false;
    }

    public void Expand()
    {
        if (IsExpanded)
            return;

        // The state changes before the event, so a listener that reads Height already gets the
        // content included.
        ContentHolder.Owner.Active = true;
        IsExpanded = true;
        Expanded?.Invoke();
    }

    /// <summary>
    /// Reports a dirty layout, where Expand raises its own event instead; collapsing a collapsed
    /// section raises nothing.
    /// </summary>
    public void Collapse()
    {
        if (!IsExpanded)
            return;

        ContentHolder.Owner.Active = false;
        IsExpanded = false;
        LayoutBecameDirty?.Invoke();
    }

    public void Toggle()
    {
        if (IsExpanded)
            Collapse();
        else
            Expand();
    }

    public void SetHeader(string text)
    {
        Header = text;
        HeaderLabel.Text = text;
    }

    public CheatsSection AddButton(
        string caption, Action? onClick = null, Func<bool>? isEnabled = null, bool closeAfterClick = false)
    {
        var button = ButtonTemplate();
        button.SetCaption(caption);
        if (onClick is not null)
            button.Button.Clicked += onClick;
        button.IsEnabledCallback = isEnabled;
        // Attached after the command, so the command runs before the close is requested.
        if (closeAfterClick)
            button.Button.Clicked += () => CloseRequested?.Invoke();
        return AddElement(button);
    }

    public CheatsSection AddButtonInt(string caption, Action<int>? onClick = null, Func<bool>? isEnabled = null)
    {
        var button = InputButton(caption, CheatsButtonWithInput.InputType.Integer, isEnabled);
        if (onClick is not null)
            button.ButtonClickedInteger += onClick;
        return AddElement(button);
    }

    public CheatsSection AddButtonFloat(string caption, Action<float>? onClick = null, Func<bool>? isEnabled = null)
    {
        var button = InputButton(caption, CheatsButtonWithInput.InputType.Float, isEnabled);
        if (onClick is not null)
            button.ButtonClickedFloat += onClick;
        return AddElement(button);
    }

    public CheatsSection AddButtonString(string caption, Action<string>? onClick = null, Func<bool>? isEnabled = null)
    {
        var button = InputButton(caption, CheatsButtonWithInput.InputType.String, isEnabled);
        if (onClick is not null)
            button.ButtonClickedString += onClick;
        return AddElement(button);
    }

    public CheatsSection AddLabel(string caption, bool boundsVisible = true) =>
        AddLabel(caption, null, boundsVisible);

    /// <summary>
    /// The generator also runs once right here, so it must be ready to be called; its text gives
    /// the label a width before the first frame.
    /// </summary>
    public CheatsSection AddDynamicLabel(Func<string> captionGenerator, bool boundsVisible = true) =>
        AddLabel(captionGenerator(), captionGenerator, boundsVisible);

    public CheatsSection AddToggle(
        string caption, Action<bool>? onChanged = null, Func<bool>? isEnabled = null, bool isOn = false)
    {
        var toggle = ToggleTemplate();
        toggle.SetCaption(caption);
        if (onChanged is not null)
            toggle.Toggle.ValueChanged += onChanged;
        toggle.IsEnabledCallback = isEnabled;
        toggle.Toggle.IsOn = isOn;
        return AddElement(toggle);
    }

    public CheatsSection AddSlider(
        string caption, Action<float>? onChange, float min, float max, float initialValue, bool onlyWhole = false)
    {
        var slider = SliderTemplate();
        slider.SetCaption(caption);
        // Comes before the listener is attached, so a change raised while the starting value is
        // set does not reach onChange.
        slider.Configure(onlyWhole, min, max, initialValue);
        if (onChange is not null)
            slider.ValueChanged += onChange;
        return AddElement(slider);
    }

    public CheatsSection AddLineBreaker() => AddElement(new CheatsLineBreaker());

    public CheatsSection AddValueChangeShortcut(string caption, int value, Action<int>? valueChanged, int[] values) =>
        AddShortcut(caption, value, valueChanged, values);

    public CheatsSection AddValueChangeShortcut(
        string caption, long value, Action<long>? valueChanged, long[] values) =>
        AddShortcut(caption, value, valueChanged, values);

    public CheatsSection AddValueChangeShortcut(
        string caption, float value, Action<float>? valueChanged, float[] values) =>
        AddShortcut(caption, value, valueChanged, values);

    public void Rebuild() => BuildRows(SplitElementsByRows());

    public void UpdateLayout() => LayoutBecameDirty?.Invoke();

    public CheatsSection AddElement(ICheatsElement element)
    {
        _allElements.Add(element);
        // A breaker has no rectangle and stays only in the list. The scale is set after the move
        // to the new parent, so that widths count in the content's own units.
        if (element.RectTransform is { } rect)
        {
            rect.Owner.SetParent(ContentHolder.Owner);
            rect.Owner.LocalScale = Vector3.One;
        }

        LayoutBecameDirty?.Invoke();
        return this;
    }

    /// <summary>Fills rows up to the row width in order; a breaker ends a row and is left out.</summary>
    public List<List<ICheatsElement>> SplitElementsByRows()
    {
        var rows = new List<List<ICheatsElement>>();
        var row = new List<ICheatsElement>();
        var sum = 0f;
        foreach (var element in _allElements)
        {
            // Clipped so that an element wider than the window still fits a row of its own.
            var width = MathF.Min(MaxRowWidth, element.GetWidth());
            var breaker = element is CheatsLineBreaker;
            // A breaker has no width and cannot overflow a row, so it is tested for separately. On
            // an empty row it does nothing, so two in succession leave no gap. At a row width of
            // 1000, widths of 300, 500 and 400 put the first two in one row, as the third would
            // make 1200.
            if (sum + width > MaxRowWidth || (breaker && row.Count > 0))
            {
                if (row.Count > 0)
                    rows.Add(row);
                row = [];
                sum = 0;
            }

            if (breaker)
                continue;

            row.Add(element);
            sum += width;
        }

        if (row.Count > 0)
            rows.Add(row);
        return rows;
    }

    /// <summary>Stretches every row to the full width and stacks the rows from the top of the content.</summary>
    public void BuildRows(List<List<ICheatsElement>> rows)
    {
        var width = MaxRowWidth;
        // The full height is needed before any row is placed, because tops are measured from the
        // content's middle. Rows of 80 and 60 make 140, which puts their tops at 70 and -10.
        _contentHeight = 0;
        foreach (var row in rows)
            _contentHeight += RowHeight(row);

        var y = 0f;
        foreach (var row in rows)
        {
            var top = _contentHeight * 0.5f - y;
            // A lone element may be wider than the window. It is set to the full width directly,
            // because the scale below is never less than 1 and could not shrink it.
            if (row.Count == 1)
            {
                row[0].SetWidth(width);
                Place(row[0], -width * 0.5f, top);
            }
            else
            {
                // With a width of 1000, elements of 300 and 500 get a scale of 1.25 and become 375
                // and 625 wide, placed at -500 and -125.
                var scale = width / MathF.Min(width, RowWidth(row));
                var x = 0f;
                foreach (var element in row)
                {
                    var scaled = scale * element.GetWidth();
                    Place(element, x - width * 0.5f, top);
                    element.SetWidth(scaled);
                    x += scaled;
                }
            }

            y += RowHeight(row);
        }

        _headerRectTransform.SetWidth(width);
        ContentHolder.Size = new Vector2(width, _contentHeight);
        ContentHolder.AnchoredPosition = ContentHolder.AnchoredPosition with { Y = ContentTop };
    }

    private static float RowWidth(List<ICheatsElement> row)
    {
        var sum = 0f;
        foreach (var element in row)
            sum += element.GetWidth();
        return sum;
    }

    /// <summary>
    /// The tallest element decides, and one without a rectangle counts as zero.
    /// </summary>
    private static float RowHeight(List<ICheatsElement> row)
    {
        var height = 0f;
        foreach (var element in row)
            height = MathF.Max(height, element.RectTransform?.Height ?? 0);
        return height;
    }

    private static void Place(ICheatsElement element, float x, float y)
    {
        if (element.RectTransform is { } rect)
            rect.AnchoredPosition = new Vector2(x, y);
    }

    private void OnHeaderClick() => Toggle();

    private CheatsButtonWithInput InputButton(
        string caption, CheatsButtonWithInput.InputType type, Func<bool>? isEnabled)
    {
        var button = ButtonWithInputTemplate();
        button.IsEnabledCallback = isEnabled;
        button.SetCaption(caption);
        button.SetType(type);
        return button;
    }

    private CheatsSection AddLabel(string caption, Func<string>? generator, bool boundsVisible)
    {
        var label = LabelTemplate();
        label.SetCaption(caption);
        label.SetBoundsVisible(boundsVisible);
        label.UpdateCallback = generator;
        // A new text can change the label's width, and with it where the rows break.
        label.CaptionUpdated += () => LayoutBecameDirty?.Invoke();
        return AddElement(label);
    }

    private CheatsSection AddShortcut<T>(string caption, T value, Action<T>? valueChanged, T[] values)
        where T : INumber<T>
    {
        // The label and the buttons share this one variable, which holds the running value between
        // clicks; the caller learns of it only through valueChanged. From 10 with steps 1 and 5,
        // pressing -5 and then +1 reports 5 and then 6.
        var current = value;
        AddLineBreaker().AddLabel(caption, boundsVisible: false).AddLineBreaker();
        AddDynamicLabel(() => current.ToString(null, CultureInfo.InvariantCulture), boundsVisible: false)
            .AddLineBreaker();
        foreach (var step in values)
        {
            AddButton(string.Format(CultureInfo.InvariantCulture, "-{0}", step), () =>
            {
                current -= step;
                valueChanged?.Invoke(current);
            });
        }

        AddLineBreaker();
        foreach (var step in values)
        {
            AddButton(string.Format(CultureInfo.InvariantCulture, "+{0}", step), () =>
            {
                current += step;
                valueChanged?.Invoke(current);
            });
        }

        // Closes the row of plus buttons, so that whatever is added next starts below it.
        return AddLineBreaker();
    }
}
