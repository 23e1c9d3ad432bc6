/*
 * Fills a given element with a sideways scrolling row and the panel that trades experience for
 * money. Build creates the scroll view and the exchange panel, then passes PassController the row,
 * the wallet and PassLevel.Build as the factory for the level columns. Amount makes the two
 * counters of the exchange rate, and Cover the lid that hides the exchange while it is locked.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The scrolling strip of a place's pass, which ends in the exchange.</summary>
public static class PassTrack
{
    /// <param name="element">Is filled by the strip. It should be at least 250 high.</param>
    /// <param name="wallet">Where claimed rewards fly to.</param>
    public static PassController Build(SceneObject element, SceneObject wallet)
    {
        var view = element.Surface(Shapes.Inset).Element("Strip").Inset(left: 6, top: 8, right: 6, bottom: 4);
        // Scrolling returns the content object, not the view. The row grows with its children,
        // which is what gives the view something to scroll.
        var levels = view.Scrolling(Axes.Horizontal)
            .With(new RowLayout { Alignment = Anchor.Left, FitContent = Axes.Horizontal });

        // As wide as a level column, so it keeps the rhythm of the strip. It is the only child of
        // the row when Build returns, and the controller gets it separately as the last panel.
        var last = levels.Element("Exchange").Left(PassController.PanelWidth);
        var card = last.Element("Card").Inset(left: 14, top: 6, right: 14, bottom: 6).Surface(Shapes.GoldCard);
        // At the least height of 250 the insets of strip, card and rates take 12 + 12 + 96, which
        // leaves 130 for two counters of 46 each.
        var rates = card.Element("Rates").Inset(left: 32, top: 12, right: 20, bottom: 84);
        var experience = Amount(rates, Anchor.Top, Icons.Experience);
        var money = Amount(rates, Anchor.Bottom, Icons.Money);
        rates.Element("Arrow").Sized(40, 40).Moved(14, 0).Icon(Icons.ArrowDown);

        // Starts switched off, and its caption is handed over too, so the controller can set both
        // state and wording.
        var button = card.Element("Button").Bottom(70, inset: 10).TextButton(Tone.Cream, PassTerms.Exchange);
        (button.Interactable, button.Caption.Outline, button.Caption.Shadow) = (false, 0, 0);

        // PassLevel.Build is passed without being called, so no level exists yet. Cover is called
        // in the last entry, after rates and button were added to the card, and so its lid lies on
        // top of them.
        return element.Add(new PassController
        {
            ParentCurrency = wallet,
            ParentPass = levels,
            TargetExpForChange = rates.Element("Experience target").Pin(Anchor.TopLeft, 50, 50),
            PassPanelController = PassLevel.Build,
            ScrollRectPass = view.Get<ScrollView>(),
            ButtonChangeCurrency = button,
            TextCountExperienceInExchangePanel = experience,
            TextCountMoneyInExchangePanel = money,
            TextChangeCurrencyInButton = button.Caption,
            LastPanelBassRewards = last,
            PanelBlockExchange = Cover(card),
        });
    }

    private static Label Amount(SceneObject rates, Anchor edge, Sprite icon) =>
        rates.Element("Counter").Pin(edge, 196, 46).Counter(icon);

    /// <summary>
    /// Is returned visible, so the exchange stays covered until the controller removes the lid.
    /// </summary>
    private static SceneObject Cover(SceneObject card)
    {
        var cover = card.Element("Cover").Surface(Shapes.Card);
        var deal = cover.Element("Deal").Top(80, inset: 18);
        deal.Element("Experience").Pin(Anchor.Left, 76, 76).Icon(Icons.Experience);
        deal.Element("Lock").Sized(56, 56).Icon(Icons.Lock);
        deal.Element("Money").Pin(Anchor.Right, 76, 76).Icon(Icons.MoneyBag);
        cover.Element("Hint").Inset(left: 18, top: 100, right: 18, bottom: 20)
            .Term(TextStyle.Note, PassTerms.ExchangeLocked);
        return cover;
    }
}
