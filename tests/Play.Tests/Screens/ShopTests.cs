/*
 * Tests the premium shop: a free gift of gold once a day, money packs bought with gold, and the
 * legibility of its texts. Tests open the dialog through the dialog service, press its buttons,
 * and compare the saved currency, the labels and the recorded analytics. The daily limit is tested
 * by moving the platform's clock and restarting, so the time of the last claim has to come from
 * the save.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class ShopTests
{
    [Fact]
    public void The_free_gold_comes_once_a_day_and_a_restart_does_not_bring_it_back_sooner()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var gift = Open(game).FreePurchaseElement;
        Assert.Equal("Free", gift.TextPricePurchase.Text);

        game.Press(gift.BuyPurchase);
        // The second press falls into the countdown and must add no gold. The label checked below
        // would also show it if the claim had restarted the wait.
        game.Press(gift.BuyPurchase);
        var gold = Gold(game);
        Assert.True(gold > 0);
        Assert.Equal("24h 00m 00s", gift.TextPricePurchase.Text);
        game.Run(2);
        Assert.Equal("23h 59m 58s", gift.TextPricePurchase.Text);

        // The restart keeps the clock, so a little over 23 hours have passed since the claim and
        // just under one remains.
        game.Platform.UtcNow += TimeSpan.FromHours(23);
        game.Restart();
        gift = Open(game).FreePurchaseElement;
        game.Press(gift.BuyPurchase);
        Assert.Equal(gold, Gold(game));
        Assert.StartsWith("00h 59m", gift.TextPricePurchase.Text);

        game.Platform.UtcNow += TimeSpan.FromHours(1);
        game.Restart();
        gift = Open(game).FreePurchaseElement;
        Assert.Equal("Free", gift.TextPricePurchase.Text);
        game.Press(gift.BuyPurchase);
        Assert.Equal(2 * gold, Gold(game));

        var claims = game.Outside.Firebase.Events.Where(sent => sent.Name.StartsWith("shopitembuy")).Select(Name);
        // Each press is reported as an attempt, and only a granted gift as complete. The four
        // presses therefore give four attempts but two completions, for the first and the last.
        Assert.Equal(["shopitembuy FreeGold", "shopitembuycomplete FreeGold", "shopitembuy FreeGold",
            "shopitembuy FreeGold", "shopitembuy FreeGold", "shopitembuycomplete FreeGold"], claims);
    }

    [Theory]
    [InlineData(PlaceId.Kiosk)]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void A_pack_spends_its_gold_and_gives_the_money_of_the_place_it_is_bought_in(PlaceId place)
    {
        using var game = TestGame.In(place, prepare: game => game.Saved<CurrencyDataModel>()
            .AppendCurrency(CurrencyType.Gold, 100));
        var shop = Open(game);
        var pack = shop.PremiumPurchasesSetup.GetBuPurchaseType(InAppPurchaseType.MoneyPack2);
        // Collects the pack's reward for each place in the order of the enum, which has to be the
        // order of progress for the comparison below to hold.
        var rewards = Enum.GetValues<PlaceId>().Select(each => pack.GetRewardIn((int)each)).ToList();
        Assert.True(
            rewards[0] > 0 && rewards.Zip(rewards.Skip(1)).All(pair => pair.Second > pair.First),
            $"A pack gives more in a place further along: {string.Join(", ", rewards)}");

        // Index 1 is the second pack on the shelf, which must be the MoneyPack2 that was looked up
        // above.
        var button = game.World.FindAll<MoneyPurchaseElement>()[1];
        game.Press(button.BuyPurchase);

        var money = pack.GetRewardIn((int)place);
        // The game starts without money, so the balance has to equal the reward exactly.
        Assert.Equal((100 - pack.Price, money), (Gold(game), game.Money));
        Assert.Equal(TextUtils.FormatShort(money), button.TextCountReward.Text);
        Assert.Contains("shopitembuycomplete MoneyPack2", game.Outside.Firebase.Events.Select(Name));
    }

    [Fact]
    public void A_pack_that_the_gold_does_not_cover_is_greyed_out_until_the_gift_covers_it()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var shop = Open(game);
        var packs = game.World.FindAll<MoneyPurchaseElement>();
        var prices = shop.MoneyTypes.Select(type => shop.PremiumPurchasesSetup.GetBuPurchaseType(type).Price).ToList();
        var gift = shop.PremiumPurchasesSetup.GetBuPurchaseType(InAppPurchaseType.FreeGold).RewardCount;
        Assert.Equal([false, false, false], packs.Select(pack => pack.BuyPurchase.Interactable));
        // Guards the premise of the test. If the prices or the gift were retuned so that this no
        // longer held, the failure would say so here and not in a puzzling button state further
        // down.
        Assert.True(prices[0] <= gift && prices[1] > gift, "The gift should buy the smallest pack only.");

        game.Press(packs[0].BuyPurchase);
        Assert.Equal(0, game.Money);

        game.Press(shop.FreePurchaseElement.BuyPurchase);
        Assert.Equal([true, false, false], packs.Select(pack => pack.BuyPurchase.Interactable));
        game.Press(packs[1].BuyPurchase);
        // The second pack costs more than the gift, so pressing it must leave both balances alone.
        Assert.Equal((gift, 0d), (Gold(game), game.Money));

        // Adds exactly what is missing, so the purchase has to succeed when gold equals the price,
        // and it leaves zero.
        Saved(game).AppendCurrency(CurrencyType.Gold, prices[1] - gift);
        game.Press(packs[1].BuyPurchase);
        Assert.Equal(0, Gold(game));
        Assert.Equal([false, false, false], packs.Select(pack => pack.BuyPurchase.Interactable));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_text_of_the_shop_and_the_bank_is_legible_in_every_language(int x, int y)
    {
        string[] screens = ["shop", "shop-countdown", "bank", "bank-locked"];
        // Only tours that pass through one of these screens are played, which saves starting a
        // game for the others.
        foreach (var tour in Tours.All.Where(tour => tour.Stops.Any(stop => screens.Contains(stop.Name))))
        {
            foreach (var language in (string[])["English", "Spanish", "German"])
            {
                using var game = tour.Start();
                (game.Platform.ScreenSize, game.World.Localizer.Language) = (new Vector2(x, y), language);
                game.Step();
                foreach (var (name, step) in tour.Stops)
                {
                    // A stop is played even if its screen is not checked, because the later stops
                    // build on the state it leaves.
                    step(game);
                    if (!screens.Contains(name))
                        continue;

                    // Hidden labels are left out, since they need not be laid out for the current
                    // state.
                    var labels = game.The<GameDialog>().Owner.FindAll<Label>().Where(label => label.IsRunning);
                    Assert.All(labels, label => Assert.True(
                        label is { Overflows: false, PixelHeight: >= 11 }, $"{name}, {language}: {label.Text}"));
                }
            }
        }
    }

    private static PremiumDialog Open(HeadlessGame game)
    {
        Core.Instance.DialogService.CallDialog(typeof(PremiumDialog), SourceContext.PROJECT_CONTEXT);
        // Gives the dialog time to open before it is looked up and its buttons are pressed.
        game.Run(0.5f);
        return game.The<PremiumDialog>();
    }

    private static CurrencyDataModel Saved(HeadlessGame game) => game.Saved<CurrencyDataModel>();

    private static double Gold(HeadlessGame game) => Saved(game).GetCurrency(CurrencyType.Gold);

    /// <summary>
    /// An event without an item gets an empty id, so unrelated events can pass through the same
    /// projection without failing.
    /// </summary>
    private static string Name(Playtest.Outside.RecordedEvent sent) =>
        $"{sent.Name} {sent.Parameters.GetValueOrDefault("item_id")}";
}
