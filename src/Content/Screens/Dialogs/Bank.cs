/*
 * Builds the dialog in which each place of a chain earns income. Build sizes the frame from the
 * number of places, sets up a grid and calls Card once per place. Card creates the labels, slider,
 * button and the two panels for the open and the locked state, and passes them to a
 * PanelCityController. The dialog then receives those controllers in the order of the chain's
 * places.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The bank: a card for each place of the chain, in a row, or two to a row in an upright window.</summary>
public static class Bank
{
    private const float CardWidth = 268;
    private const float CardHeight = 430;
    private const float Gap = 18;

    /// <summary>Besides the cards: the frame's own margins and a little air.</summary>
    private const float Around = 96;

    public static PassiveIncomeDialog Build(Chain chain)
    {
        // The counts of columns and rows decide both frame sizes. Three places give wide 3, tall 2
        // and rows (3 + 1) / 2 = 2, so the wide frame is 3 × 286 + 96 = 954 across and the upright
        // one 2 × 286 + 96 = 668. A single place still gets a wide frame for two cards, while its
        // upright frame shrinks to one.
        var count = chain.Places.Count;
        var (wide, tall) = (Math.Max(count, 2), Math.Min(count, 2));
        var rows = (count + 1) / 2;
        var root = new SceneObject(nameof(PassiveIncomeDialog));
        var frame = new DialogFrame(
            root,
            ShopTerms.Bank,
            new(wide * (CardWidth + Gap) + Around, CardHeight + 118 + 40),
            new(tall * (CardWidth + Gap) + Around, rows * (CardHeight + Gap) + 118 + 10),
            Tone.Green);

        frame.Panel.Element("Emblem").Pin(Anchor.TopLeft, 104, 104).Moved(-26, 34).Icon(Icons.Bank);
        // The cell size and gap must be the ones used in the frame sizes above, or the cards wrap
        // at other counts than the frame allows for.
        var cards = frame.Body.Element("Places")
            .With(new GridLayout { CellSize = new(CardWidth, CardHeight), Spacing = Gap });
        // The spread runs at once, so all cards exist under the grid before the dialog is added to
        // the root.
        return root.Add(new PassiveIncomeDialog
        {
            CloseButton = frame.Close,
            Panel = frame.Panel,
            PanelsCityController = [.. chain.Places.Select(place => Card(cards, place.City))],
        });
    }

    private static PanelCityController Card(SceneObject cards, CitySetup city)
    {
        var card = cards.Element($"{city.CityName}").Sized(CardWidth, CardHeight).Surface(Shapes.Card);
        var name = card.Element("Name").Top(58, inset: 12).Moved(0, -4)
            .Text(TextStyle.Heading with { Size = 28, Wraps = false });

        // Starts 70 down to leave the name above it, which both states share. The parts inside are
        // stacked by hand: earnings are 150 high, the bar is moved down 160 and, being 34 high, is
        // followed by the timer at 204. A change of one height means moving those below it.
        var open = card.Element("Open").Inset(left: 14, top: 70, right: 14, bottom: 14);
        var earnings = open.Element("Earnings").Top(150);
        earnings.Element("Glow").Pin(Anchor.Top, 170, 170, inset: -20).Decoration(Shapes.Sunburst).Color =
            Tone.Yellow.Face.WithAlpha(0.45f);
        earnings.Element("Bag").Pin(Anchor.Top, 108, 108).Icon(Icons.MoneyBag);
        var income = earnings.Element("Income").Bottom(48).With(new RowLayout { Spacing = 4 });
        income.Element("Icon").Sized(52, 52).Icon(Icons.Money);
        // The width of 0 is only a start: the label fits its width to the text, and the row then
        // places icon and number next to each other.
        var amount = income.Element("Amount").Sized(0, 48)
            .Text(TextStyle.Amount with { Size = 40, Wraps = false, FitContent = Axes.Horizontal });

        var bar = open.Element("Progress").Top(34).Moved(0, -160);
        // Not interactable, because the slider only shows progress and must not be dragged by the
        // player.
        var slider = bar.Add(new Slider { Fill = bar.ProgressBar(Tone.Yellow), Interactable = false });
        var percent = bar.Element("Percent").Inset(left: 10, right: 10, bottom: 1)
            .Text(TextStyle.Tag with { Wraps = false });

        var timer = open.Element("Timer").Top(44).Moved(0, -204);
        timer.Element("Clock").Pin(Anchor.Left, 42, 42, inset: 4).Icon(Icons.Clock);
        var time = timer.Element("Time").Inset(left: 50)
            .Text(TextStyle.Heading with { Size = 26, Alignment = Anchor.Left, Wraps = false });

        var collect = open.Element("Collect").Bottom(80).TextButton(Tone.Cream);
        (collect.Caption.Outline, collect.Caption.Shadow) = (0, 0);

        // Lies over the same area as the open panel, so just one of the two should show at a time.
        // It starts hidden, and the controller gets both to switch between.
        var locked = card.Element("Locked").Inset(left: 18, top: 70, right: 18, bottom: 24).Hidden();
        locked.Element("Lock").Pin(Anchor.Top, 128, 128, inset: 20).Icon(Icons.Lock);
        var hint = locked.Element("Hint").Inset(top: 170).Text(TextStyle.Body with { Color = Theme.SoftInk });

        return card.Add(new PanelCityController
        {
            CitySetup = city,
            CityPanel = open,
            BlockPanel = locked,
            ButtonCompleteIncome = collect,
            SliderPercentUpgradeCity = slider,
            TextNameRestaurant = name,
            TextInfoUnlock = hint,
            TextIncome = amount,
            TextPercentUpgrade = percent,
            TextCollect = collect.Caption,
            TextTimeToCompletedIncome = time,
        });
    }
}
