/*
 * Builds one card of the wardrobe. Picture and name are common to all states, and on top of them
 * come three panels: worn, bought and for sale. Each has its own mark or button in the same place
 * at the foot, and SkinPartSelector receives the panels to choose which one shows. Build returns a
 * card without a parent, so the caller has to place it.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.UI.Dialogs;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>One part on the wardrobe's shelf: its picture and name over what can be done with it.</summary>
internal static class SkinCard
{
    private const float ButtonHeight = 66;

    /// <summary>
    /// The one source of the card's measure: Build applies it, and a layout that needs cells of the
    /// same size can read it.
    /// </summary>
    public static Vector2 Size { get; } = new(170, 246);

    public static SkinPartSelector Build()
    {
        var card = new SceneObject("Part").Sized(Size.X, Size.Y);
        card.Decoration(Shapes.Card);
        // Created before icon and name so that its face covers the plain card but not the picture.
        var worn = card.Element("Worn");
        worn.Decoration(Shapes.ChosenCard);

        // Ends 66 + 46 = 112 above the foot. The name below is raised by 78 and is 34 high, so it
        // reaches exactly that line; change these numbers together.
        var icon = card.Element("Icon").Inset(left: 16, top: 12, right: 16, bottom: ButtonHeight + 46).Icon(null);
        var name = card.Element("Name").Bottom(34).Moved(0, ButtonHeight + 12).Inset(left: 10, right: 10)
            .Text(TextStyle.Body with { Size = 22, Wraps = false });

        // Takes the button's place: 50 high and raised by 8, it sits in the middle of the 66 a
        // button would fill.
        var tag = worn.Element("Tag").Bottom(ButtonHeight - 16, inset: 14).Moved(0, 8);
        tag.Decoration(Tone.Green.Pill);
        tag.Element("Text").Inset(left: 8, right: 8, bottom: 3)
            .Term(TextStyle.Caption with { Size = 26, Outline = Tone.Green.Edge, Wraps = false }, SkinsTerms.Worn);
        worn.Element("Tick").Pin(Anchor.TopLeft, 44, 44, inset: 6).Icon(Icons.Tick);

        var bought = card.Element("Bought");
        var wear = Action(bought).TextButton(Tone.Blue, SkinsTerms.Wear);
        var forSale = card.Element("For sale");
        // The icon is needed here even though the currency may change, because the Find for
        // CurrencyImage below looks up the image it creates.
        var buy = Action(forSale).TextButton(Tone.Green, icon: Icons.Gold);
        buy.Caption.Wraps = false;

        // FactoryIcons has no new in front of its braces, so the entries are written into the
        // dictionary the selector already holds. The try-on button is made while this runs, after
        // the state panels, and so lies above them.
        return card.Add(new SkinPartSelector
        {
            SelectButton = wear,
            CheckSkinButton = card.Element("Try on").Pin(Anchor.TopRight, 58, 58, inset: 2).Moved(4, 4)
                .RoundButton(Tone.Blue, Icons.Eye),
            BuyButton = buy,
            SkinIcon = icon,
            CurrencyImage = buy.Content.Find("Icon")!.Get<Image>(),
            PriceText = buy.Caption,
            TextNameSkin = name,
            PurchasedState = bought,
            NoPurchasedState = forSale,
            SelectState = worn,
            FactoryIcons = { [CurrencyType.Gold] = Icons.Gold, [CurrencyType.Money] = Icons.Money },
            PriceColor = Color.White,
            ShortPriceColor = Tone.Red.Face.Lighter(0.45f),
        });
    }

    /// <summary>
    /// Gives the wear and buy buttons the same spot, so the button doesn't jump when a part is
    /// bought.
    /// </summary>
    private static SceneObject Action(SceneObject state) => state.Element("Button").Bottom(ButtonHeight, inset: 8);
}
