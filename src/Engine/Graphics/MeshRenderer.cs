namespace BistroLane.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, lit like everything else, to 1, its own colour whatever the light.</summary>
    public float Glow { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>What the shadow passes draw: a coarser stand-in, while the mesh is still the one it was given for.</summary>
    public Mesh ShadowMesh
    {
        get => _standIn is { } standIn && standIn.For == Mesh ? standIn.Shadow : Mesh;
        set => _standIn = (Mesh, value);
    }

    private (Mesh For, Mesh Shadow)? _standIn;

    protected override void OnEnable() => World.View.Models.Add(this);

    protected override void OnDisable() => World.View.Models.Remove(this);
}
