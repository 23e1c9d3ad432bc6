namespace BistroLane.Game.UI.Effects;

/// <summary>Scrolls a picture of banknotes down its board without end, from the first frame until switched off.</summary>
public sealed class EnvironmentController : Component
{
    private const float ScrollSeconds = 2;

    /// <summary>Drawn with a picture that repeats from top to bottom.</summary>
    public required SpriteRenderer CashMaterial { get; init; }

    protected override void OnStart()
    {
        CashMaterial.TextureOffset = Vector2.Zero;
        Tween.Progress(this, ScrollSeconds, share => CashMaterial.TextureOffset = new Vector2(0, -share))
            .Eased(Ease.Linear).Looping();
    }

    protected override void OnDisable() => this.KillTweens();
}
