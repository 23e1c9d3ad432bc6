namespace BistroLane.Engine.Graphics;

/// <summary>
/// A scene's light and backdrop. The ambient colours alone light the shade, and the sun is added to them:
/// sky and sun that sum to about white show a floor in its own colour.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>A warm afternoon, for scenes that have no lighting of their own.</summary>
    public static Lighting Default { get; } = new();

    /// <summary>The Euler angles that the sun shines along.</summary>
    public Vector3 SunAngles { get; init; } = new(52, 50, 0);

    public Color Sun { get; init; } = Color.Hex(0x484426);

    /// <summary>The ambient light on what faces up, and so the tint of shadows.</summary>
    public Color Sky { get; init; } = Color.Hex(0xC2C0DC);

    /// <summary>The ambient light on what faces down.</summary>
    public Color Ground { get; init; } = Color.Hex(0xC8B4AC);

    public Color Background { get; init; } = Color.Hex(0xA8DCF0);

    public Quaternion SunRotation => Angles.Euler(SunAngles);

    protected override void OnEnable() => World.View.Lightings.Add(this);

    protected override void OnDisable() => World.View.Lightings.Remove(this);
}
