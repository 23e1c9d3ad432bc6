using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.UI.World;

/// <summary>
/// Fades a canvas drawn over every model while the cook stands behind it: an order bubble over a seated client
/// otherwise hides the cook who serves from the kitchen side of the table.
/// </summary>
public sealed class SeeThroughOverCook : Component
{
    private const float TickSeconds = 0.05f;
    private const float FadedAlpha = 0.3f;
    private const float AlphaStep = 0.2f;
    private const float CookHeight = 1.7f;
    private const float CookHalfWidth = 0.35f;

    [Inject(Optional = true)] private readonly PlayerWorker? _player = null;

    /// <summary>What is faded.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>The canvas's width and height in metres at the owner's scale of 1, standing up from the owner.</summary>
    public required Vector2 Size { get; init; }

    protected override void OnEnable()
    {
        Group.Alpha = 1;
        Time.Every(TickSeconds, Fade, WhileEnabled);
    }

    private void Fade()
    {
        var target = HidesCook() ? FadedAlpha : 1;
        Group.Alpha = target < Group.Alpha
            ? MathF.Max(target, Group.Alpha - AlphaStep)
            : MathF.Min(target, Group.Alpha + AlphaStep);
    }

    /// <summary>Whether the cook, farther from the camera than the canvas, is seen where the canvas is drawn.</summary>
    public bool HidesCook()
    {
        var scale = Owner.Scale.X;
        if (_player is not { Owner.Active: true } || World.View.MainCamera is not { } camera || scale <= 0)
            return false;

        var eye = camera.Owner;
        var (at, cook) = (Owner.Position, _player.Owner.Position);
        var tip = camera.WorldToScreen(at);
        var feet = camera.WorldToScreen(cook);
        if (feet.Z <= tip.Z)
            return false;

        var top = camera.WorldToScreen(at + eye.Up * (Size.Y * scale));
        var side = camera.WorldToScreen(at + eye.Right * (Size.X / 2 * scale));
        var head = camera.WorldToScreen(cook + Vector3.Up * CookHeight);
        var flank = camera.WorldToScreen(cook + eye.Right * CookHalfWidth);
        var (halfWide, cookHalfWide) = (MathF.Abs(side.X - tip.X), MathF.Abs(flank.X - feet.X));
        return MathF.Abs(feet.X - tip.X) < halfWide + cookHalfWide
            && Overlap(tip.Y, top.Y, feet.Y, head.Y);
    }

    private static bool Overlap(float a, float b, float c, float d) =>
        MathF.Max(MathF.Min(a, b), MathF.Min(c, d)) < MathF.Min(MathF.Max(a, b), MathF.Max(c, d));
}
