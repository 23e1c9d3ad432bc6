using BistroLane.Content.Art;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Content.Food;

/// <summary>Every way that one carried thing is shown. Places share looks, though never kinds.</summary>
public sealed class FoodLook(string name, Action<MeshBuilder> build)
{
    private const float HeapSide = 1.05f;

    // A heap is a crate's worth of copies, each no bigger on screen than a few dozen pixels.
    private const float HeapDetail = 0.6f;

    public string Name => name;

    /// <summary>The thing by itself, standing on the origin.</summary>
    public Mesh Model => Models.Of(build);

    /// <summary>What it adds to a stack. With no layers it is served whole, beside the stack.</summary>
    public IReadOnlyList<Layer> Layers { get; init; } = [];

    /// <summary>Bottles and cups stand in rows where other things are piled up.</summary>
    public bool StandsInRows { get; init; }

    /// <summary>Tops the heap, for a thing that is easier to name once it is cut open.</summary>
    public Action<MeshBuilder>? Showpiece { get; init; }

    public Vector3 IconAngles { get; init; } = new(25, 20, 0);

    public Sprite Icon => field ??= new Sprite(new ModelTexture(() => Model) { ViewAngles = IconAngles });

    /// <summary>The colour that most of the model has.</summary>
    public Color MainColor => Model.Vertices.ToArray().CountBy(vertex => vertex.Color).MaxBy(each => each.Value).Key;

    /// <summary>Enough of it to fill a crate, standing on the origin.</summary>
    public Mesh Heap => StandsInRows ? Models.Of(this, Rows) : Models.Of(this, Pile);

    /// <remarks>Food is carried about, so its shadow is drawn afresh each frame, from the heap's coarser copy.</remarks>
    public SceneObject Build()
    {
        var model = Model;
        model.ShadowStandIn ??= Coarse;
        return new SceneObject(name).With(new MeshRenderer(model));
    }

    private Mesh Coarse => Models.Coarse(null, build, HeapDetail);

    private float ScaleTo(float width) => width / MathF.Max(Model.Bounds.Size.X, Model.Bounds.Size.Z);

    private void Rows(MeshBuilder m)
    {
        const float Step = HeapSide / 3;
        m.Add(Coarse).Scaled(ScaleTo(Step)).At(-Step, 0, -Step * 0.7f)
            .Repeated(3, Step, 0, 0).Repeated(2, 0, 0, Step * 1.4f);
    }

    private void Pile(MeshBuilder m)
    {
        const float Step = HeapSide / 2;
        var scale = ScaleTo(Step);
        for (var i = 0; i < 4; i++)
        {
            var (row, column) = Math.DivRem(i, 2);
            m.Add(Coarse).Scaled(scale).Turned(Scatter.Across(36, i))
                .At((column - 0.5f) * Step, 0, (row - 0.5f) * Step);
        }

        var top = Showpiece is null ? Coarse : Models.Coarse(null, Showpiece, HeapDetail);
        m.Add(top).Scaled(scale * 1.1f).Rotated(10, -20, 0)
            .At(0, Model.Bounds.Max.Y * scale * 0.75f, 0);
    }
}
