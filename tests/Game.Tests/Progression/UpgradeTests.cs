/*
 * Checks what follows when a thing is upgraded or given another look: the saved level, the events,
 * and the components that turn levels into payments, patience, gold chance and progress. The
 * constructor ties the nodes Table and Lamp to place 1. Enter loads a scene that holds the
 * component under test together with Balance, which binds the session, the graph and the tables of
 * numbers. Loading another scene ends the listening of the previous component, which two tests use
 * as their last step.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Tests.Progression;

public sealed class UpgradeTests : PlaceRig
{
    private readonly PopupGraph _graph = new();
    private readonly SaveDataNode _table;
    private readonly SaveDataNode _lamp;

    public UpgradeTests()
    {
        // The base constructor has already started the framework, so the nodes find their saved
        // data here.
        Session.CurrentCitySetup = Place(1);
        (_table, _lamp) = (_graph.Thing("Table"), _graph.Thing("Lamp"));
        _table.Initialize(Session);
        _lamp.Initialize(Session);
    }

    [Fact]
    public void A_thing_has_its_own_level_and_look_in_each_place()
    {
        _table.Upgrade();
        _table.SetKeyObjectView(2);

        // The same node is pointed at place 2, which has no record yet, and then back again; the
        // second reading shows that place 1 kept its values.
        _table.Initialize(Core.Instance.DataService, 2);
        Assert.Equal((0, 0), (_table.GetLevelInteraction(), _table.GetKeyObjectView()));

        _table.Initialize(Session);
        Assert.Equal((1, 2), (_table.GetLevelInteraction(), _table.GetKeyObjectView()));
    }

    [Fact]
    public void An_upgrade_is_saved_then_told_to_the_listeners_then_to_the_game()
    {
        List<string> heard = [];
        // The bus subscription is made first yet heard last, so the order comes from Upgrade
        // itself. The other handler reads level 1, so the new level is stored before it runs.
        Core.Instance.SignalBusService.Subscribe<UpgradeSaveDataNodeSignal>(signal => heard.Add($"{signal.Sender}"));
        _table.OnUpgrade += node => heard.Add($"level {node.GetLevelInteraction()}");

        _table.SetKeyObjectView(1);
        _table.Upgrade();

        Assert.Equal(["level 1", "Table"], heard);
    }

    [Fact]
    public void A_thing_opens_once_and_only_signs_add_to_the_payments()
    {
        var (bought, fresh) = (_graph.Sign("Bought"), _graph.Sign("Fresh"));
        bought.Initialize(Session);
        // A sign opened before the listener exists is picked up by Initialize and already gives 3.
        bought.Upgrade();
        var listener = Enter(new UpgradeListener());
        listener.Initialize();
        Assert.Equal(3, listener.CoefficientFromUpgrade);
        List<SaveDataNode> added = [];
        listener.ItemAdded += added.Add;

        // Lamp and Fresh are upgraded twice but added once, and Bought was open already. Fresh
        // brings the sum to 3 + 3 = 6, while Lamp, not being a sign, adds nothing to it.
        foreach (var node in new[] { _lamp, _lamp, bought, fresh, fresh })
            node.Upgrade();
        // This replaces the scene, so the old listener must not hear of the table.
        Enter(new UpgradeListener());
        _table.Upgrade();

        Assert.Equal([bought, _lamp, fresh], listener.OpenedDataInteractions);
        Assert.Equal([_lamp, fresh], added);
        Assert.Equal(6, listener.CoefficientFromUpgrade);
    }

    [Fact]
    public void Every_upgrade_and_every_choice_adds_patience_until_the_container_is_disabled()
    {
        _table.Upgrade();
        _table.Upgrade();
        // The table is at level 2, which has no entry, so the one for level 1 below it holds: 5.
        var patience = Enter(new ClientWaitingTimeDataContainer());
        Assert.Equal(5, patience.ClientWaitingTimeInPercentage);

        // Levels 3 and 4 add 8 apiece: 5 + 8 + 8 = 21.
        _table.Upgrade();
        _table.Upgrade();
        Assert.Equal(21, patience.ClientWaitingTimeInPercentage);

        // This look adds 100, and the changes after the container is disabled add nothing.
        _lamp.SetKeyObjectView(1);
        patience.Enabled = false;
        _table.Upgrade();
        _lamp.SetKeyObjectView(1);
        Assert.Equal(121, patience.ClientWaitingTimeInPercentage);
    }

    [Fact]
    public void A_look_shown_before_the_first_frame_still_adds_to_the_default_chance_of_gold()
    {
        _lamp.SetKeyObjectView(1);
        var gold = Enter(new PremMoneyDropDataContainer());

        // The lamp's 2.5 joins the default 10 before the first frame runs, and that frame must
        // neither wipe it nor add it again. The table has no entry and adds nothing.
        gold.UpdatePercentage(_lamp);
        gold.UpdatePercentage(_table);
        Run.Run(0.1f);

        Assert.Equal(12.5f, gold.PercentageDropPremMoney);
    }

    [Fact]
    public void Progress_follows_the_tracked_things_and_buffs_begin_at_points()
    {
        var progress = Enter(new LevelProgress());
        List<float> percents = [];
        progress.LevelProgressUpdate += percents.Add;
        progress.Initialize();
        Assert.Equal(0, progress.GetBonusPercentForBuffType(BuffType.ClientTimeWait));

        // The lamp is not tracked and brings no points. The table's first upgrade brings 100 of
        // 200 points, which is saved as the fraction 0.5 but told to listeners as 50.
        _lamp.Upgrade();
        _table.Upgrade();
        Assert.Equal(5, progress.GetBonusPercentForBuffType(BuffType.ClientTimeWait));
        var cities = Core.Instance.DataService.Models.Resolve<CityDataModel>();
        Assert.Equal(0.5f, cities.GetCityDataModel(1).PercentUpgrade);

        _table.Upgrade();
        // At 200 points the bonus that began at 100 still holds, so the two add up: 5 + 7 = 12.
        Assert.Equal(12, progress.GetBonusPercentForBuffType(BuffType.ClientTimeWait));
        Assert.Equal(1, progress.GetBonusPercentForBuffType(BuffType.PriceIngredients));

        Enter(new LevelProgress());
        _table.Upgrade();
        Assert.Equal([25, 50, 100], percents);
    }

    private T Enter<T>(T component)
        where T : Component
    {
        Run.World.Scenes.LoadNow(new SceneDefinition("Cafe", root => root.With(new Balance(this)).With(component)));
        return component;
    }

    private sealed class Balance(UpgradeTests place) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            bindings.Instance(place.Session);
            bindings.Instance(place._graph);
            // The table's pairs are a level and its points, and the points of the levels reached
            // are added up: 50, then 100, then 200. The keys of the bonuses are the points at
            // which they begin.
            bindings.Instance(new LevelProgressSetup
            {
                DataInteractionForProgress = new() { [place._table] = new((0, 50), (1, 50), (2, 100)) },
                BonusesForProgress = new()
                {
                    [200] = new(new(BuffType.ClientTimeWait, 7), new(BuffType.PriceIngredients, 1)),
                    [100] = new(new BuffData(BuffType.ClientTimeWait, 5)),
                },
                PriceUpgradeCoefficientFromUpgrade = 3,
            });
            bindings.Instance(new ClientWaitingTimeUpgradeSetup
            {
                UpgradeClientWaitingTimeFromLevel = new() { [place._table] = new((1, 5), (3, 8)) },
                UpgradeClientWaitingTimeFromView = new() { [place._lamp] = new((1, 100)) },
            });
            bindings.Instance(new UpgradePremMoneySetup
            {
                DefaultPercentage = 10,
                DropPercentage = new() { [place._lamp] = new((1, 2.5f)) },
            });
        }
    }
}
