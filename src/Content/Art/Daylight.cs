namespace BistroLane.Content.Art;

public static class Daylight
{
    /// <summary>The sun stands over the camera's left shoulder, so that back walls and faces catch it.</summary>
    public static SceneObject Afternoon() => new SceneObject("Daylight").With(new Lighting
    {
        SunAngles = new Vector3(48, 36, 0),
        Sun = Color.Hex(0x4A442E),
        Sky = Color.Hex(0xC2C4D8),
        Ground = Color.Hex(0xCCB8AC),
    });
}
