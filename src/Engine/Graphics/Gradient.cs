namespace BistroLane.Engine.Graphics;

/// <summary>Colours along a line from 0 to 1. Before the first key and after the last, the nearest key holds.</summary>
public sealed record Gradient(params (float Time, Color Color)[] Keys)
{
    public Color Evaluate(float time)
    {
        if (Keys.Length == 0)
            return Color.White;
        if (time <= Keys[0].Time)
            return Keys[0].Color;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (start, end) = (Keys[i - 1], Keys[i]);
            if (time <= end.Time)
                return Color.Lerp(start.Color, end.Color, (time - start.Time) / (end.Time - start.Time));
        }

        return Keys[^1].Color;
    }
}
