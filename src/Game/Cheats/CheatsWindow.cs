using BistroLane.Engine.Input;
using BistroLane.Engine.UI;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Cheats;

/// <summary>
/// The debug window: a strip of tabs over a scroll view of the current tab's sections. It stays running while it is
/// hidden, to watch for four fingers or the back-quote key.
/// </summary>
public sealed class CheatsWindow : Component
{
    public const string DefaultTabName = "Default";

    private const int GestureTouches = 4;

    private readonly List<Tab> _tabs = [];
    private bool _toggleCheats;
    private int _currentTab;
    private bool _wasShown;

    /// <summary>While shown, the window has the keys, so that nothing behind it walks or goes on.</summary>
    private Lifetime? _shownFor;

    /// <summary>The visible part, a child of this object.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>The sections' scroll content; its width is every row's.</summary>
    public required UiRect ContentHolder { get; init; }

    public required Button CloseBtn { get; init; }

    public required ScrollView TabsScrollRect { get; init; }

    public required ScrollView ContentScrollRect { get; init; }

    public required Template<CheatsSection> SectionTemplate { get; init; }

    public required Template<CheatsTabButton> TabButtonTemplate { get; init; }

    public IReadOnlyList<Tab> Tabs => _tabs;

    public int CurrentTab => _currentTab;

    public bool IsShown { get; private set; } = true;

    public float MaxRowWidth => ContentHolder.GetPixelWidth();

    public float GetContentWidth() => ContentHolder.GetPixelWidth();

    public void Show()
    {
        if (IsShown || !Cheats.IsEnabled)
            return;

        IsShown = true;
        Root.Active = true;
        World.Ui.TakeOverKeys(_shownFor = new Lifetime());

        // The first tab is current without ever being chosen, and a chosen tab opens its lone section; otherwise the
        // first opening shows nothing but a folded header.
        if (!_wasShown)
        {
            _wasShown = true;
            SwitchToTab(_currentTab);
        }

        StartRoutine(RebuildLayoutTask());
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        Root.Active = false;
        IsShown = false;
        GiveInputBack();
    }

    public void Toggle()
    {
        if (IsShown)
            Hide();
        else
            Show();
    }

    public void OnCloseBtnClick() => Hide();

    public CheatsSection GetSection(string header, string? tabName)
    {
        var tab = EnsureTab(tabName ?? DefaultTabName);
        var index = _tabs.IndexOf(tab);
        if (tab.FindSection(header) is { } found)
            return found;

        var section = SectionTemplate();
        section.Owner.SetParent(ContentHolder.Owner);
        section.Init();
        tab.Sections.Add(section);
        section.SetHeader(header);
        section.LayoutBecameDirty += () =>
        {
            if (_currentTab == index)
                RebuildLayout();
        };
        section.Expanded += () => OnSectionExpanded(section);
        section.CloseRequested += Hide;
        section.IsActive = index == _currentTab;
        return section;
    }

    public Tab EnsureTab(string name)
    {
        foreach (var tab in _tabs)
        {
            if (tab.Name == name)
                return tab;
        }

        var added = new Tab(name);
        _tabs.Add(added);
        added.Button = CreateTabButton(added);
        RecalcTabsLayout();
        return added;
    }

    public CheatsTabButton CreateTabButton(Tab tab)
    {
        var button = TabButtonTemplate();
        button.Owner.SetParent(TabsScrollRect.Content.Owner);
        button.Owner.LocalScale = Vector3.One;
        button.Owner.LocalPosition = Vector3.Zero;
        var index = _tabs.IndexOf(tab);
        button.Button.Clicked += () => SwitchToTab(index);
        button.CaptionText.Text = tab.Name;
        return button;
    }

    /// <summary>
    /// Tabs share the row in proportion to their names. Where the names are wider than the row, as in an upright
    /// window, they shrink to fit it too, so that every tab is seen without scrolling the strip.
    /// </summary>
    public void RecalcTabsLayout()
    {
        var total = 0f;
        foreach (var tab in _tabs)
            total += Cheats.CalcTextWidth(tab.Name);

        var width = ContentHolder.GetPixelWidth();
        var share = total > 0 ? width / total : 0;
        foreach (var tab in _tabs)
            tab.Button?.Rect.SetWidth(share * Cheats.CalcTextWidth(tab.Name));

        TabsScrollRect.Content.SetWidth(MathF.Min(total, width));
    }

    public void SwitchToTab(int idx)
    {
        for (var i = 0; i < _tabs.Count; i++)
        {
            foreach (var section in _tabs[i].Sections)
                section.IsActive = i == idx;
        }

        if (idx >= 0 && idx < _tabs.Count && _tabs[idx].Sections is [var lone])
            lone.Expand();

        _currentTab = idx;
        RebuildLayout();
    }

    /// <summary>Re-splits every section, hidden ones too, and stacks the active ones from the top.</summary>
    public void RebuildLayout()
    {
        if (!IsShown)
            return;

        // The window may have turned upright since the tabs were made, and stretched tabs would then run off the strip.
        RecalcTabsLayout();
        var height = 0f;
        foreach (var tab in _tabs)
        {
            foreach (var section in tab.Sections)
            {
                section.MaxRowWidth = ContentHolder.GetPixelWidth();
                section.RectTransform.AnchoredPosition = new Vector2(0, -height);
                section.Rebuild();
                if (section.IsActive)
                    height += section.Height;
            }
        }

        ContentHolder.SetHeight(height);
    }

    public void OnSectionExpanded(CheatsSection section)
    {
        RebuildLayout();
        FocusOnIfRequired(section);
    }

    /// <summary>Scrolls a section whose bottom is out of view up into it; a tall one as far as its top.</summary>
    public void FocusOnIfRequired(CheatsSection section)
    {
        var viewport = ContentScrollRect.Owner;
        var top = section.Owner.LocalPosition.Y;
        var height = section.Height;
        var toViewport = ContentHolder.Owner.TransformTo(viewport);
        var topInView = Vector3.Transform(new Vector3(0, top, 0), toViewport).Y;
        var bottomInView = Vector3.Transform(new Vector3(0, top - height, 0), toViewport).Y;
        var viewHeight = viewport.Rect.GetPixelHeight();
        if (bottomInView >= -viewHeight)
            return;

        var shift = viewHeight < height ? -topInView : -(bottomInView + viewHeight);
        ContentHolder.Shift(new Vector2(0, shift));
    }

    protected override void OnStart() => CloseBtn.Clicked += OnCloseBtnClick;

    protected override void OnFrame()
    {
        var input = World.Input;
        var touches = input.TouchCount;
        var gesture = touches == GestureTouches
            || (IsShown ? input.WasPressedUnderTakeOver(Key.BackQuote) : input.WasPressed(Key.BackQuote));
        if (gesture && _toggleCheats)
        {
            Toggle();
            _toggleCheats = false;
        }
        else if (!gesture || touches != GestureTouches)
        {
            _toggleCheats = true;
        }
    }

    protected override void OnDestroy()
    {
        GiveInputBack();
        Cheats.Forget(this);
    }

    private void GiveInputBack()
    {
        _shownFor?.End();
        _shownFor = null;
    }

    private IEnumerable<float> RebuildLayoutTask()
    {
        yield return Routine.NextFrame;
        RebuildLayout();
    }

    public sealed class Tab(string name)
    {
        public string Name { get; } = name;

        public List<CheatsSection> Sections { get; } = [];

        public CheatsTabButton? Button { get; set; }

        public CheatsSection? FindSection(string name)
        {
            foreach (var section in Sections)
            {
                if (section.Header == name)
                    return section;
            }

            return null;
        }
    }
}
