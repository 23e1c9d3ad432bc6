/*
 * Exercises the saved progress models one by one, without starting the game around them. Some
 * tests build a model directly; others go through Read, which parses JSON, so that a stored state
 * is where the test begins. Time comes from the platform clock of the TestWorld, so a test that
 * depends on hours or days moves that clock by hand instead of waiting.
 */
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Tests.Data;

public sealed class SavedModelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so a test moves only the clock of its own world.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_place_is_recorded_at_first_sight_and_counts_on_its_own()
    {
        var cities = new CityDataModel();
        // Two shifts are appended with a reset between them: the current count ends at 1 while the
        // overall count, which the reset leaves alone, ends at 2.
        cities.SetOpenCity(1);
        cities.AppendNumberOfWorkShifts(1);
        cities.ResetNumberOfWorkShift(1);
        cities.AppendNumberOfWorkShifts(1);
        // Taken before the clock moves. Place 1 has been touched by now and keeps this time; place
        // 7 is first touched by the queries below, so its start time is an hour later.
        var opened = Time.UtcNow.Ticks;
        _test.Platform.UtcNow += TimeSpan.FromHours(1);

        Assert.Equal((true, false, 1), (cities.IsOpenCity(1), cities.IsOpenCity(7), cities.GetLastOpenCity()));
        Assert.Equal((1, 2), (cities.GetNumberOfWorkShifts(1), cities.GetAllNumberOfWorkShift(1)));
        Assert.Equal(-1, cities.GetTheProbabilityOfAnUnfulfilledOrder(7));
        Assert.Equal(opened, cities.GetStartTimeMiningPrestige(1));
        Assert.Equal(Time.UtcNow.Ticks, cities.GetStartTimeMiningPrestige(7));
        // A negative count is refused with an exception, and the next check shows that nothing was
        // added before the throw.
        Assert.ThrowsAny<ArgumentException>(() => cities.AppendNumberVisitCity(1, -1));
        Assert.Equal(0, cities.GetNumberVisitCity(1));
    }

    [Fact]
    public void The_wallet_reports_each_amount_after_the_balance_has_changed()
    {
        var wallet = new CurrencyDataModel();
        List<(double, double)> heard = [];
        // The handlers read the balance while the event is being raised, so each pair proves that
        // the balance had already changed. Spending is noted with a minus sign.
        wallet.OnAppendCurrency += (type, amount) => heard.Add((amount, wallet.GetCurrency(type)));
        wallet.OnSpendCurrency += (type, amount) => heard.Add((-amount, wallet.GetCurrency(type)));

        wallet.AppendCurrency(CurrencyType.Gold, 20);
        // Spending more than is held is not refused: 20 - 30 leaves -10.
        wallet.SpendCurrency(CurrencyType.Gold, 30);

        Assert.Equal([(20, 20), (-30, -10)], heard);
        Assert.Equal(0, wallet.GetCurrency(CurrencyType.Money));
    }

    [Fact]
    public void An_unknown_or_missing_currency_leaves_the_rest_of_the_wallet()
    {
        // Gems is stored but is not a known currency, and Money is not stored. Gold must still
        // load as 4, and Money must start from 0 so that adding 1 gives 1.
        var wallet = Read<CurrencyDataModel>("""{"_currency":{"Gems":9,"Gold":4}}""");

        wallet.AppendCurrency(CurrencyType.Money, 1);

        Assert.Equal((1, 4), (wallet.GetCurrency(CurrencyType.Money), wallet.GetCurrency(CurrencyType.Gold)));
    }

    [Fact]
    public void A_tutorial_step_is_stored_only_once_it_has_been_read()
    {
        var tutor = new TutorDataModel();
        // This first write is dropped, because tutorial 2 has not been read yet. The read that
        // follows returns 0 and makes the tutorial known, so the same write then sticks.
        tutor.SetCurrentStepTutor(2, 5);
        Assert.Equal(0, tutor.GetCurrentStepTutor(2));

        tutor.SetCurrentStepTutor(2, 5);
        Assert.Equal(5, tutor.GetCurrentStepTutor(2));
    }

    [Fact]
    public void An_outfit_wears_one_part_in_a_slot_and_leaves_other_outfits_alone()
    {
        // The stored entry has a null name, which must neither break the updates nor show up in
        // the lists below.
        var skins = Read<UnitSkinsDataModel>("""{"_skinParts":[{"SkinPartType":2,"SkinName":null,"SaveKey":"P"}]}""");
        skins.UpdateSkinPart("P", SkinPartType.Head, "Bob");
        skins.UpdateSkinPart("P", SkinPartType.Skin, "Bear");
        skins.UpdateSkinPart("S", SkinPartType.Skin, "Bear");
        // Bun replaces Bob in the same slot and keeps its place ahead of Bear.
        skins.UpdateSkinPart("P", SkinPartType.Head, "Bun");
        skins.PurchaseSkinPart("P", SkinPartType.Head, "Bun");
        Assert.Equal(["Bun", "Bear"], skins.GetSkinParts("P"));

        skins.ClearSkinPart("P", SkinPartType.Skin);
        Assert.Equal(["Bun"], skins.GetSkinParts("P"));

        // Without a slot the whole outfit of P is cleared, but S keeps its part and the purchase
        // of Bun is remembered.
        skins.ClearSkinPart("P");
        Assert.Empty(skins.GetSkinParts("P"));
        Assert.Equal(["Bear"], skins.GetSkinParts("S"));
        Assert.True(skins.IsSkinPartPurchased("P", SkinPartType.Head, "Bun"));
        Assert.False(skins.IsSkinPartPurchased("S", SkinPartType.Head, "Bun"));
    }

    [Fact]
    public void An_upgrade_level_is_kept_by_place_and_read_without_allocating()
    {
        var upgrades = Read<UpgradeInteractionModel>(SampleSaves.Json[typeof(UpgradeInteractionModel)]);
        Assert.Equal((2, 0), (upgrades.GetLevelInteraction(1, "Table"), upgrades.GetLevelInteraction(2, "Table")));
        // No level is passed in: the call raises the stored level by one, here from 2 to 3.
        upgrades.SetLevelUpgradeInteraction(1, "Table");

        // The same getter already ran above, so first-call costs fall outside the measured span.
        // The level goes into a local because the assertion itself may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var level = upgrades.GetLevelInteraction(1, "Table");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((3, 0L), (level, allocated));
    }

    [Fact]
    public void Free_gold_is_there_at_once_and_again_a_day_after_each_claim()
    {
        const InAppPurchaseType Gift = InAppPurchaseType.FreeGold;
        var shop = new PremiumPurchaseDataModel();
        // Another purchase must not count as a claim of the gift, so the gift's count stays 0.
        shop.Purchase(InAppPurchaseType.MoneyPack1, Time.UtcNow.Ticks);
        Assert.Equal((false, 0), (shop.IsPurchase(Gift), shop.GetTimePurchase(Gift)));

        shop.Purchase(Gift, Time.UtcNow.Ticks);
        // A day has 86,400 seconds. At 86,399 the claim still holds, and the one second added
        // below ends it.
        _test.Platform.UtcNow += TimeSpan.FromSeconds(86_399);
        Assert.Equal((true, 1), (shop.IsPurchase(Gift), shop.GetTimePurchase(Gift)));
        Assert.False(shop.IsPurchase(InAppPurchaseType.MoneyPack1));

        _test.Platform.UtcNow += TimeSpan.FromSeconds(1);
        Assert.False(shop.IsPurchase(Gift));
    }

    private static T Read<T>(string json)
        where T : ProgressModel => (T)ModelJson.Read(json, typeof(T))!;
}
