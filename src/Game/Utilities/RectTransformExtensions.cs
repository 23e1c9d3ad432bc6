/*
 * Adds shorthand to UI rectangles for changing one part of a size or local position while the rest
 * stays as it is. Sizes go through SizeDelta, positions through the owner's LocalPosition. The
 * pixel readers all build on GetPixelRect, so they share its snapping.
 */
using BistroLane.Engine.UI;

namespace BistroLane.Game.Utilities;

public static class RectTransformExtensions
{
    extension(UiRect rect)
    {
        public void SetWidth(float width) => rect.SizeDelta = rect.SizeDelta.WithX(width);

        public void SetHeight(float height) => rect.SizeDelta = rect.SizeDelta.WithY(height);

        public void SetLocalX(float x) => rect.Owner.LocalPosition = rect.Owner.LocalPosition with { X = x };

        public void SetLocalY(float y) => rect.Owner.LocalPosition = rect.Owner.LocalPosition with { Y = y };

        public void SetLocalZ(float z) => rect.Owner.LocalPosition = rect.Owner.LocalPosition with { Z = z };

        // Adds to the current position, so repeated calls pile up, unlike the setters above.
        public void Shift(Vector2 shift) => rect.Owner.LocalPosition += new Vector3(shift, 0);

        /// <summary>Its own area, snapped to whole pixels if there is a canvas on the same object.</summary>
        public Rect GetPixelRect() => rect.Owner.TryGet<Canvas>() is { ScaleFactor: var scale }
            ? new Rect(Vector2.Round(rect.Area.Min * scale) / scale, Vector2.Round(rect.Area.Max * scale) / scale)
            : rect.Area;

        // Measured in the rectangle's own units even after snapping: at a scale of 2, an edge at
        // 10.3 becomes 20.6, rounds to 21 and comes back as 10.5.
        public Vector2 GetPixelSize() => rect.GetPixelRect().Size;

        public float GetPixelWidth() => rect.GetPixelSize().X;

        public float GetPixelHeight() => rect.GetPixelSize().Y;
    }
}
