namespace BistroLane.Game.UI;

/// <summary>Arranges its object anew whenever the window turns from wide to upright or back.</summary>
public sealed class ShapeLayout : Component
{
    private Action<SceneObject>? _applied;

    public required Action<SceneObject> Wide { get; init; }

    public required Action<SceneObject> Tall { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var wanted = World.Platform.ScreenSize.X > World.Platform.ScreenSize.Y ? Wide : Tall;
        if (wanted == _applied)
            return;

        _applied = wanted;
        wanted(Owner);
    }
}
