/*
 * Builds the shop dialog with a wallet strip on top and a grid of offers below. Build puts the
 * free daily gift into the grid itself, while the money packs are made later through the Pack
 * factory given to PremiumDialog. Gift and packs look alike because both go through Card, which
 * returns the parts that each kind of purchase element needs.
 */
using BistroLane.Content.Places;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Content.Screens.Dialogs;

/// <summary>The shop: the wallet above a row of offer cards, which wraps into two in an upright window.</summary>
public static class Shop
{
    private const float CardWidth = 236;
    private const float CardHeight = 404;
    private const float Gap = 16;
    private const float WalletHeight = 56;

    public static PremiumDialog Build()
    {
        var root = new SceneObject(nameof(PremiumDialog));
        // The wide frame has room for four cards in a row, 4 × 236 + 3 × 16 = 992, and not for a
        // fifth. In the upright one two take 488 and three would need 740, so the grid wraps after
        // two.
        var frame = new DialogFrame(root, ShopTerms.Shop, new(1100, 620), new(620, 1040), Tone.Yellow);
        frame.Panel.Element("Emblem").Pin(Anchor.TopLeft, 104, 104).Moved(-26, 34).Icon(Icons.Shop);
        Wallet(frame.Body.Element("Wallet").Top(WalletHeight));

        // Starts below the wallet with one gap between, so a change of WalletHeight moves the
        // offers too.
        var offers = frame.Body.Element("Offers").Inset(top: WalletHeight + Gap)
            .With(new GridLayout { CellSize = new(CardWidth, CardHeight), Spacing = Gap });
        // The gift costs nothing in currency, so its button gets no price icon.
        var gift = Card(offers.Element("Gift"), Shapes.GoldCard, Icons.Gold, Tone.Yellow, priceIcon: null);
        gift.Owner.Element("Tag").Pin(Anchor.Top, 188, 40, inset: -14).Decoration(Tone.Red.Pill);
        // Find relies on the Tag element made just above; rename both together.
        gift.Owner.Find("Tag")!.Element("Text").Inset(left: 10, right: 10, bottom: 3)
            .Term(TextStyle.Tag with { Wraps = false }, ShopTerms.DailyGift);

        // MoneyPurchaseElement is a function, not an element, so each call gives a new card. The
        // grid is passed along as the parent for those cards, and the gift is already in it.
        return root.Add(new PremiumDialog
        {
            CloseButton = frame.Close,
            Panel = frame.Panel,
            PremiumPurchasesSetup = ShopCatalogue.Build(),
            FreePurchaseElement = gift.Owner.Add(new FreePurchaseElement
            {
                IconPurchase = gift.Icon,
                BuyPurchase = gift.Button,
                TextPricePurchase = gift.Button.Caption,
                TextCountReward = gift.Reward,
            }),
            MoneyPurchaseElement = () => Pack(),
            ParentMoneyElements = offers,
            MoneyTypes = ShopCatalogue.Packs,
        });
    }

    /// <summary>
    /// The card starts on an object without a parent, and whoever calls the factory has to place
    /// it. The icon on the button is gold, the price, while the one by the amount is money, the
    /// reward.
    /// </summary>
    private static MoneyPurchaseElement Pack()
    {
        var pack = Card(new SceneObject("Pack"), Shapes.Card, Icons.Money, Tone.Green, Icons.Gold);
        return pack.Owner.Add(new MoneyPurchaseElement
        {
            IconPurchase = pack.Icon,
            BuyPurchase = pack.Button,
            TextPricePurchase = pack.Button.Caption,
            TextCountReward = pack.Reward,
        });
    }

    private static void Wallet(SceneObject strip)
    {
        strip.With(new RowLayout { Spacing = 24 });
        // One pass per currency. Each counter gets its own controller, told by CurrencyType which
        // balance it shows. A further currency needs just another pair here, as long as the strip
        // has the width.
        foreach (var (type, icon) in (ReadOnlySpan<(CurrencyType, Sprite)>)[(CurrencyType.Money, Icons.Money),
                     (CurrencyType.Gold, Icons.Gold)])
        {
            var counter = strip.Element($"{type}").Sized(216, 52);
            counter.Add(new CurrencyInfoController { CurrencyType = type, CurrencyText = counter.Counter(icon) });
        }
    }

    /// <summary>
    /// Fills the given object and returns its changeable parts as a tuple, because the gift and the
    /// packs put them into different component types. Picture, reward and price have no content
    /// yet.
    /// </summary>
    private static (SceneObject Owner, Image Icon, Label Reward, Button Button) Card(
        SceneObject card, Sprite face, Sprite rewardIcon, Tone buy, Sprite? priceIcon)
    {
        card.Sized(CardWidth, CardHeight).Surface(face);
        var picture = card.Element("Picture").Top(176, inset: 14).Moved(0, -18);
        // Reaches 12 beyond the picture on each side and is added before the icon, so it shines
        // from behind it.
        picture.Element("Glow").Fill(-12).Decoration(Shapes.Sunburst).Color = Color.White.WithAlpha(0.75f);
        var icon = picture.Element("Icon").Fill(12).Icon(null);

        var amount = card.Element("Amount").Pin(Anchor.Center, 200, 60).Moved(0, -42)
            .With(new RowLayout { Spacing = 2 });
        amount.Element("Icon").Sized(60, 60).Icon(rewardIcon);
        // Grows from width 0 with its text, so the row keeps the icon and a number of any length
        // together.
        var reward = amount.Element("Count").Sized(0, 60)
            .Text(TextStyle.Amount with { Size = 48, Wraps = false, FitContent = Axes.Horizontal });

        var button = card.Element("Buy").Bottom(80, inset: 14).TextButton(buy, icon: priceIcon);
        return (card, icon, reward, button);
    }
}
