namespace BistroLane.Engine.UI;

/// <summary>Fades, disables or lets presses through an element and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When off, presses go to what lies behind. Being faded out does not do that.</summary>
    public bool BlocksPresses { get; set; } = true;
}
