namespace BistroLane.Content.Art;

/// <summary>Capitals bent from round tube, for the names over shops.</summary>
public static class Lettering
{
    private const float Advance = 0.92f;

    // Strokes from A to Z. Each pair of digits is a point on a grid 4 wide and 6 high.
    private static readonly string[] Glyphs =
    [
        "0026 2640 1232", "0006 063645443303 3342413000", "45361605011030 3041", "0006 062645412000",
        "0006 0646 0333 0040", "0006 0646 0333", "4536160501103041 4143 4323", "0006 4046 0343", "2026 1636 1030",
        "464130 301001", "0006 4602 1340", "0600 0040", "0006 0622 2246 4640", "0006 0640 4046",
        "1605011030414536 3616", "0006 063645443303", "1605011030414536 3616 2240", "0006 063645443303 2340",
        "453616050413334241301001", "0646 2620", "060110304146", "0620 2046", "0610 1024 2430 3046", "0046 0640",
        "0623 4623 2320", "0646 4600 0040",
    ];

    /// <summary>Adds an upright line of capitals and spaces that reads from -Z, centred on the origin.</summary>
    public static MeshBuilder Letters(this MeshBuilder mesh, Color color, string text, float height) =>
        mesh.Group(line =>
        {
            for (var i = 0; i < text.Length; i++)
            {
                if (text[i] != ' ')
                    line.Add(Glyph(text[i])).At((i - (text.Length - 1) / 2f) * Advance, 0, 0);
            }
        }).Painted(color).Scaled(height);

    private static Mesh Glyph(char letter) => Models.Of(letter, m =>
    {
        foreach (var stroke in Glyphs[letter - 'A'].Split(' '))
        {
            // Even the largest sign's strokes are thin on screen, so six sides look round.
            m.Tube(Color.White, 0.098f,
                [.. stroke.Chunk(2).Select(point => ((point[0] - '2') / 7f, (point[1] - '3') / 6f, 0f))], sides: 6);
        }
    });
}
