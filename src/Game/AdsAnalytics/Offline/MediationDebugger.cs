using BistroLane.Engine.UI;

namespace BistroLane.Game.AdsAnalytics.Offline;

/// <summary>Shows testers the state of every ad unit, and leads to the ad test screen.</summary>
public sealed class MediationDebugger : Component
{
    private const float RefreshSeconds = 0.2f;

    public required Label States { get; init; }

    public required Button Close { get; init; }

    public required Button OpenTestScreen { get; init; }

    public required Button CloseTestScreen { get; init; }

    public required SceneObject Panel { get; init; }

    /// <summary>Starts switched off.</summary>
    public required SceneObject TestScreen { get; init; }

    internal Func<string> Report { get; set; } = () => "";

    /// <summary>Closing only hides it, because a test screen that has started stays bound to the SDK.</summary>
    internal void Open()
    {
        Owner.Active = true;
        ShowTestScreen(false);
    }

    protected override void OnCreate()
    {
        Close.Clicked += () => Owner.Active = false;
        OpenTestScreen.Clicked += () => ShowTestScreen(true);
        CloseTestScreen.Clicked += () => ShowTestScreen(false);
    }

    protected override void OnEnable()
    {
        Refresh();
        Time.Real.Every(RefreshSeconds, Refresh, WhileEnabled);
    }

    private void ShowTestScreen(bool show) => (Panel.Active, TestScreen.Active) = (!show, show);

    private void Refresh() => States.Text = Report();
}
