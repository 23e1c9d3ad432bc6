using System.Runtime.CompilerServices;
using BistroLane.Content.Art;
using BistroLane.Engine.Physics;

namespace BistroLane.Content.Furniture;

/// <summary>A piece of scenery. Unturned, it stands on its origin and faces the camera, along -Z.</summary>
public static class Prop
{
    public static SceneObject Of(Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        Of(null, build, name);

    /// <inheritdoc cref="Models.Of(object, Action{MeshBuilder})"/>
    public static SceneObject Of(object? variant, Action<MeshBuilder> build, [CallerMemberName] string name = "") =>
        new SceneObject(name).With(new MeshRenderer(Models.Of(variant, build)));

    /// <summary>Stands a prop on the ground.</summary>
    public static SceneObject Put(this SceneObject parent, SceneObject prop, float x, float z, float yaw = 0) =>
        parent.Put(prop, (x, 0, z), yaw);

    /// <summary>Hangs a prop on a wall or sets it on a surface.</summary>
    public static SceneObject Put(
        this SceneObject parent, SceneObject prop, (float X, float Y, float Z) at, float yaw = 0) =>
        parent.Attach(prop.At(at.X, at.Y, at.Z).Turned(yaw));

    public static SceneObject Solid(this SceneObject prop, float width, float depth, float x = 0, float z = 0) =>
        prop.With(new BoxCollider { Size = new Vector3(width, 2, depth), Center = new Vector3(x, 1, z) });

    public static SceneObject Solid(this SceneObject prop, float radius) =>
        prop.With(new CircleCollider { Radius = radius });

    public static SceneObject Glowing(this SceneObject prop, float glow)
    {
        foreach (var model in prop.FindAll<MeshRenderer>())
            model.Glow = glow;
        return prop;
    }

    /// <summary>Keeps something flat out of the shadow pass.</summary>
    public static SceneObject Shadowless(this SceneObject prop)
    {
        foreach (var model in prop.FindAll<MeshRenderer>())
            model.CastsShadow = false;
        return prop;
    }
}
