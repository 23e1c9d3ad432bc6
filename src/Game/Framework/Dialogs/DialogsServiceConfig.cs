namespace BistroLane.Game.Framework.Dialogs;

public enum RenderMode
{
    ScreenSpaceOverlay,
    ScreenSpaceCamera,
    WorldSpace,
}

public sealed class DialogsServiceConfig : ServiceConfigBase
{
    public RenderMode RenderMode { get; init; } = RenderMode.ScreenSpaceCamera;

    public int DialogSortingOrder { get; init; }

    /// <summary>A dialog's template lies at this path followed by the name of its class.</summary>
    public string DefaultResources { get; init; } = "Dialogs/";
}
