namespace BistroLane.Engine.UI;

/// <summary>
/// The words that screens are written in: <c>panel.Element("Title").Top(80, inset: 16).Add(new Label())</c>.
/// Most give the element back. Lengths are canvas units, with Y up.
/// </summary>
public static class Elements
{
    extension(SceneObject element)
    {
        /// <summary>The object's rectangle, which is added on first use.</summary>
        public UiRect Rect => element.TryGet<UiRect>() ?? element.Add(new UiRect());

        /// <summary>Adds a child that fills this element until it is told otherwise.</summary>
        public SceneObject Element(string name) => element.Child(name).Fill();

        public SceneObject Fill(float inset = 0) => element.Between(0, 0, 1, 1).Inset(inset, inset, inset, inset);

        /// <summary>Stretches over a share of the parent, in fractions from its lower left corner.</summary>
        public SceneObject Between(float left, float bottom, float right, float top) =>
            element.Place(new(left, bottom), new(right, top), new(0.5f), Vector2.Zero);

        /// <summary>A strip along the parent's edge, kept <paramref name="inset"/> off the three it touches.</summary>
        public SceneObject Top(float height, float inset = 0) =>
            element.Place(new(0, 1), new(1, 1), new(0.5f, 1), new(-2 * inset, height)).Moved(0, -inset);

        /// <inheritdoc cref="Top"/>
        public SceneObject Bottom(float height, float inset = 0) =>
            element.Place(new(0, 0), new(1, 0), new(0.5f, 0), new(-2 * inset, height)).Moved(0, inset);

        /// <inheritdoc cref="Top"/>
        public SceneObject Left(float width, float inset = 0) =>
            element.Place(new(0, 0), new(0, 1), new(0, 0.5f), new(width, -2 * inset)).Moved(inset, 0);

        /// <inheritdoc cref="Top"/>
        public SceneObject Right(float width, float inset = 0) =>
            element.Place(new(1, 0), new(1, 1), new(1, 0.5f), new(width, -2 * inset)).Moved(-inset, 0);

        /// <summary>A fixed size in the parent's middle, or wherever a layout group puts it.</summary>
        public SceneObject Sized(float width, float height) => element.Pin(Anchor.Center, width, height);

        /// <summary>A fixed size inside a corner or edge of the parent. It scales and turns about its middle.</summary>
        public SceneObject Pin(Anchor anchor, float width, float height, float inset = 0)
        {
            var size = new Vector2(width, height);
            var inwards = (new Vector2(0.5f) - anchor.Fraction) * (size + new Vector2(2 * inset));
            return element.Place(anchor.Fraction, anchor.Fraction, new(0.5f), size).Moved(inwards.X, inwards.Y);
        }

        public SceneObject Moved(float x, float y)
        {
            element.Rect.AnchoredPosition += new Vector2(x, y);
            return element;
        }

        /// <summary>Pulls edges in from where they are; negative amounts push them out.</summary>
        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var rect = element.Rect;
            rect.SizeDelta -= new Vector2(left + right, top + bottom);
            rect.AnchoredPosition += Vector2.Lerp(new Vector2(left, bottom), new Vector2(-right, -top), rect.Pivot);
            return element;
        }

        /// <summary>Chooses the point that stays put when the element grows, scales or turns.</summary>
        public SceneObject Pivoted(Anchor pivot)
        {
            var rect = element.Rect;
            rect.AnchoredPosition += (pivot.Fraction - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot.Fraction;
            return element;
        }

        /// <summary>
        /// Makes the element a masked scroll view, and gives back its content, which starts at the top left corner.
        /// A layout group there should fit its content on the same axes.
        /// </summary>
        public SceneObject Scrolling(Axes axes)
        {
            var content = element.Element("Content")
                .Place(axes.Pick(Vector2.UnitY), axes.Pick(Vector2.UnitY, Vector2.One), Vector2.UnitY, Vector2.Zero);
            element.With(new Mask(), new ScrollView(content)
            {
                Horizontal = axes.HasFlag(Axes.Horizontal),
                Vertical = axes.HasFlag(Axes.Vertical),
            });
            return content;
        }

        /// <summary>Starts the element switched off.</summary>
        public SceneObject Hidden()
        {
            element.Active = false;
            return element;
        }

        private SceneObject Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
        {
            var rect = element.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
            rect.AnchoredPosition = Vector2.Zero;
            return element;
        }
    }
}
