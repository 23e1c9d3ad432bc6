namespace BistroLane.Engine.Audio;

internal static class Stereo
{
    /// <summary>Left and right gains for a pan from -1 to 1. The centre leaves a sound as it is.</summary>
    public static Vector2 Balance(float pan) =>
        Vector2.Clamp(new Vector2(1 - pan, 1 + pan), Vector2.Zero, Vector2.One);
}
