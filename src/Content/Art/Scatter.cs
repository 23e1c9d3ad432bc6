namespace BistroLane.Content.Art;

/// <summary>Irregularity that is the same in every run, as a shared model needs.</summary>
public static class Scatter
{
    /// <summary>From 0 up to 1.</summary>
    public static float Unit(int index, int salt = 0)
    {
        var bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA6B + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Within a span that is centred on 0.</summary>
    public static float Across(float span, int index, int salt = 0) => (Unit(index, salt) - 0.5f) * span;

    /// <summary>The colour, a little lighter or darker.</summary>
    public static Color Varied(this Color color, float amount, int index, int salt = 0) =>
        Color.Lerp(color.Darker(amount), color.Lighter(amount), Unit(index, salt));
}
