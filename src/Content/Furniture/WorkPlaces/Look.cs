using BistroLane.Engine.UI.Painting;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>One look of a thing, under the key that its panel button has.</summary>
public sealed record Look(int Key, Func<SceneObject> Model)
{
    public Sprite Picture => field ??= new(new ModelTexture(() => Model().Get<MeshRenderer>().Mesh)
    {
        ViewAngles = new(30, 25, 0),
    });
}
