namespace BistroLane.Engine.Graphics;

/// <summary>
/// Merges the models under its object into one, drawn by the renderer on the object itself, so that a crowd of
/// props that never moves costs a single draw.
/// </summary>
public sealed class MeshCombiner : Component
{
    /// <summary>Bakes the parts that are shown into its own renderer, and switches the parts off.</summary>
    public void Combine()
    {
        var combined = Owner.TryGet<MeshRenderer>() ?? throw new InvalidOperationException(
            $"{Owner.Name} has no renderer of its own to combine into.");
        Matrix4x4.Invert(Owner.LocalToWorld, out var toCombined);
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in Owner.FindAll<MeshRenderer>())
        {
            if (part == combined || !part.Owner.IsActiveInHierarchy)
                continue;

            var pose = part.Owner.LocalToWorld * toCombined;
            var first = vertices.Count;
            foreach (var vertex in part.Mesh.Vertices)
            {
                vertices.Add(new Vertex(
                    Vector3.Transform(vertex.Position, pose),
                    Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, pose)),
                    vertex.Color * part.Tint));
            }

            foreach (var index in part.Mesh.Indices)
                indices.Add(first + index);
            part.Enabled = false;
        }

        combined.Mesh = new Mesh([.. vertices], [.. indices]);
    }
}
