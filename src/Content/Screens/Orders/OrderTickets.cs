/*
 * Builds the two kinds of order ticket, each a new object without a parent. `Ticket` makes the
 * common column of dish and ingredient chips on a plate; `Waiting` adds a patience bar with a
 * mood, `Impossible` a red tint, a lock and a note. Each returns the view component that holds the
 * pictures.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.UI;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens.Orders;

/// <summary>The orders at the top of the screen. Seven fit across an upright window.</summary>
public static class OrderTickets
{
    private const float Width = 96;
    private const float ChipSize = 27;

    public static OrderView Waiting()
    {
        var (ticket, picture) = Ticket("Order");
        var patience = ticket.Element("Patience").Sized(Width - 12, 20);
        // The dish is child 0 and the ingredients follow it, so index 1 slips the patience bar in
        // between instead of leaving it at the bottom.
        patience.SiblingIndex = 1;
        var fill = patience.Element("Bar").Inset(left: 14).ProgressBar();
        var mood = patience.Element("Mood").Pin(Anchor.Left, 28, 28).Moved(-3, 0).Icon(Icons.Happy);
        return ticket.Add(new OrderView { OrderIcon = picture, FillIcon = fill, SmileIcon = mood });
    }

    public static ImpossibleOrderView Impossible()
    {
        var (ticket, picture) = Ticket("Impossible Order");
        // This is the plate that `Ticket` put on the ticket object itself.
        ticket.Get<Image>().Color = Tone.Red.Face.Lighter(0.6f);
        picture.Dish.Owner.Element("Lock").Pin(Anchor.TopRight, 36, 36, inset: -8).Icon(Icons.Lock);
        ticket.Element("Note").Sized(Width - 6, 42)
            .Term(TextStyle.Note with { Size = 17, Color = Tone.Red.Edge }, OrderTerms.Impossible);
        return ticket.Add(new ImpossibleOrderView { OrderIcon = picture });
    }

    private static (SceneObject Ticket, RecipePicture Picture) Ticket(string name)
    {
        var ticket = new SceneObject(name).Sized(Width, 0).Pivoted(Anchor.Top)
            .With(new ColumnLayout { Padding = new Vector2(0, 9), Spacing = 3, FitContent = Axes.Vertical });
        ticket.Decoration(Shapes.Plate);
        var dish = ticket.Element("Dish").Sized(Width - 12, 56).Icon(null);
        // Three chips of 27 make a row of 81, so six chips need two rows.
        var chips = ticket.Element("Ingredients").Sized(3 * ChipSize, 0)
            .With(new GridLayout { CellSize = new Vector2(ChipSize), FitContent = Axes.Vertical });
        return (ticket, new RecipePicture { Dish = dish, Ingredients = chips.IngredientChips(ChipSize) });
    }
}
