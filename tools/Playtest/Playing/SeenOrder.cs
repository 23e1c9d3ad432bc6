using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Playtest.Playing;

/// <summary>
/// An order as it is seen: the icons on a ticket in the strip, and the table or desk where a bubble with the same icons
/// was last seen, if one was.
/// </summary>
internal sealed record SeenOrder(OrderView Ticket, HashSet<Sprite> Kinds, BaseInteraction? Place)
{
    /// <summary>The ticket has shrunk away, as it does when the client is served or leaves.</summary>
    public bool IsGone => !Ticket.Owner.IsActiveInHierarchy || Ticket.Owner.LocalScale.X < 0.5f;
}
