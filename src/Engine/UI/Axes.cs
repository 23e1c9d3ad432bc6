namespace BistroLane.Engine.UI;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

public static class AxesExtensions
{
    extension(Axes axes)
    {
        /// <summary>Takes these axes from one vector and the rest from the other.</summary>
        public Vector2 Pick(Vector2 chosen, Vector2 otherwise = default) => new(
            (axes & Axes.Horizontal) != 0 ? chosen.X : otherwise.X,
            (axes & Axes.Vertical) != 0 ? chosen.Y : otherwise.Y);
    }
}
