namespace BistroLane.Engine.UI.Painting;

/// <summary>Pictures are rasterised at a few fixed sizes, so a scale tween does not paint every frame.</summary>
internal static class SizeSteps
{
    // A slight enlargement goes unnoticed, and spares the next step when a pop overshoots.
    private const float Enlargement = 1.12f;

    /// <summary>The index of the smallest step that looks sharp at the wanted size.</summary>
    public static int Pick(ReadOnlySpan<float> steps, float wanted)
    {
        var index = 0;
        while (index < steps.Length - 1 && steps[index] * Enlargement < wanted)
            index++;
        return index;
    }
}
