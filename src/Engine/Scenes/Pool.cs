namespace BistroLane.Engine.Scenes;

/// <summary>
/// Keeps objects that come and go often, by their template, for as long as the scene lasts.
/// A taken object is placed first and enabled after; a returned one has ended its <see cref="SceneObject.Lifetime"/>.
/// </summary>
public sealed class Pool
{
    private readonly Dictionary<Delegate, Stack<Ticket>> _spares = [];
    private SceneObject? _sceneRoot;
    private SceneObject? _shelf;

    internal Pool(SceneObject sceneRoot)
    {
        _sceneRoot = sceneRoot;
        _shelf = sceneRoot.Attach(new SceneObject("Pool") { Active = false });
    }

    private static Pool Current => World.Current.Scenes.Active.Pool;

    /// <param name="parent">The scene's root when null.</param>
    /// <param name="position">In the world. When null, the local position the template gave.</param>
    /// <param name="rotation">In the world. When null, the local rotation the template gave.</param>
    public static SceneObject Take(
        Template template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var ticket = Current.Spare(template) ?? Current.Issue(template, template(), null);
        Current.Place(ticket, parent, position, rotation);
        return ticket.Item;
    }

    /// <inheritdoc cref="Take(Template, SceneObject, Vector3?, Quaternion?)"/>
    public static T Take<T>(
        Template<T> template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Component
    {
        var ticket = Current.Spare(template);
        if (ticket is null)
        {
            var main = template();
            ticket = Current.Issue(template, main.Owner, main);
        }

        Current.Place(ticket, parent, position, rotation);
        return (T)ticket.Main!;
    }

    /// <summary>Returning twice does no harm, and an object that has no pool to go to is destroyed.</summary>
    public static void Return(SceneObject item)
    {
        if (item.IsDestroyed || item.PoolTicket is { IsOut: false })
            return;

        if (item.PoolTicket is not { Pool._shelf: { } shelf } ticket)
        {
            item.Active = false;
            item.Destroy();
            return;
        }

        ticket.IsOut = false;
        item.Active = false;
        item.SetParent(shelf);
        item.EndLife();
        ticket.Spares.Push(ticket);
    }

    /// <inheritdoc cref="Return(SceneObject)"/>
    public static void Return(Component component) => Return(component.Owner);

    /// <summary>
    /// Forgets every spare as the scene ends. An object that was taken and now lives on past the scene, such as a hat
    /// on the cook, keeps its ticket, and the ticket keeps this pool: the pool must not keep the old scene.
    /// </summary>
    internal void Close()
    {
        (_sceneRoot, _shelf) = (null, null);
        foreach (var (_, spares) in _spares)
            spares.Clear();
        _spares.Clear();
    }

    private Ticket? Spare(Delegate template)
    {
        while (_spares.TryGetValue(template, out var spares) && spares.TryPop(out var ticket))
        {
            if (!ticket.Item.IsDestroyed)
                return ticket;
        }

        return null;
    }

    private Ticket Issue(Delegate template, SceneObject item, Component? main)
    {
        if (!_spares.TryGetValue(template, out var spares))
            _spares[template] = spares = [];

        item.Active = false;
        return item.PoolTicket = new Ticket(this, spares, item, main);
    }

    private void Place(Ticket ticket, SceneObject? parent, Vector3? position, Quaternion? rotation)
    {
        var item = ticket.Item;
        ticket.IsOut = true;
        (item.LocalPosition, item.LocalRotation, item.LocalScale) = ticket.PoseAsBuilt;
        item.SetParent(parent ?? _sceneRoot!);

        if (position is not null)
            item.Position = position.Value;
        if (rotation is not null)
            item.Rotation = rotation.Value;
        item.Active = true;
    }

    internal sealed record Ticket(Pool Pool, Stack<Ticket> Spares, SceneObject Item, Component? Main)
    {
        public (Vector3, Quaternion, Vector3) PoseAsBuilt { get; } =
            (Item.LocalPosition, Item.LocalRotation, Item.LocalScale);

        public bool IsOut { get; set; }
    }
}
