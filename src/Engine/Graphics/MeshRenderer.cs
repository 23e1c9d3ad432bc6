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

    protected override void OnEnable() => World.View.Models.Add(this);

    protected override void OnDisable() => World.View.Models.Remove(this);
}
