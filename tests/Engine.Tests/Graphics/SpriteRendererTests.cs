/*
 * Checks the vertices and texture runs that a sprite renderer writes into a batch when its texture
 * offset makes the picture wrap inside the quad.
 */
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Tests.Graphics;

public sealed class SpriteRendererTests
{
    [Fact]
    public void A_slid_picture_is_cut_where_it_wraps_and_its_pieces_fill_the_quad_with_the_whole_picture()
    {
        using var test = new TestWorld();
        var renderer = test.Add(new SpriteRenderer(Sprite.Paint(4, 4, _ => { })) { Size = new Vector2(2, 1) });
        // The whole turn in -1.25 changes nothing; the remaining quarter puts one cut across the
        // quad, which is 1 high, at -0.5 + 0.25 = -0.25.
        renderer.TextureOffset = new Vector2(0, -1.25f);
        var batch = new SpriteBatch();

        renderer.Draw(SpritePass.InWorld, null, batch);

        // The picture's last quarter at the quad's foot, and the rest of it above.
        var (texture, uv) = renderer.Sprite!.Region();
        var corners = batch.Vertices.ToArray();
        // Two pieces of four corners each. They share the cut's height, so three distinct heights
        // remain.
        Assert.Equal(8, corners.Length);
        Assert.Equal([-0.5f, -0.25f, 0.5f], corners.Select(corner => corner.Position.Y).Distinct().Order());
        Assert.Equal(
            [uv.Min.Y, float.Lerp(uv.Min.Y, uv.Max.Y, 0.75f), uv.Max.Y],
            corners.Select(corner => corner.Uv.Y).Distinct().Order());
        Assert.All(batch.Runs.ToArray(), run => Assert.Same(texture, run.Texture));
    }
}
