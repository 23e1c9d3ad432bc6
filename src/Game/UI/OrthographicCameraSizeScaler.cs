using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>
/// Makes a camera under a canvas frame the same model at any canvas scale. Its texture needs no releasing: the renderer
/// frees one that is no longer drawn.
/// </summary>
public sealed class OrthographicCameraSizeScaler : Component
{
    public float BaseCameraOrthographicSize { get; init; } = 1.45f;

    protected override void OnStart() => Resize().Forget();

    private async Task Resize()
    {
        // By then the canvas has taken its scale.
        await Wait.NextFrame(Lifetime.Token);
        var canvas = Owner.FindAbove<Canvas>()!.Owner;
        Owner.Get<Camera>().OrthographicSize = BaseCameraOrthographicSize * canvas.LocalScale.Y;
    }
}
