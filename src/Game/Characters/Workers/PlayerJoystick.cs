using BistroLane.Engine.UI;

namespace BistroLane.Game.Characters.Workers;

/// <summary>The one joystick of a scene, which steers the cook.</summary>
public sealed class PlayerJoystick : Joystick
{
    /// <summary>Zero at rest, and in a scene without a joystick.</summary>
    [field: ThreadStatic]
    public static Vector2 SDirection { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Changed += () => SDirection = Direction;
    }

    protected override void OnDestroy() => SDirection = Vector2.Zero;
}
