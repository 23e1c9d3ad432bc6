using BistroLane.Content.Places;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;

namespace BistroLane.Playtest;

/// <summary>The game on a prepared save, past its title. An error line left in its log fails whoever ends it.</summary>
public sealed class TestGame : HeadlessGame
{
    private readonly PlaceId _place;
    private readonly Action<Level>? _furnish;

    private TestGame(PlaceId place, int seed, string? dataFolder, Action<Level>? furnish)
        : base(seed, dataFolder) => (_place, _furnish) = (place, furnish);

    /// <summary>The records of the place that play began in. A restart makes new ones.</summary>
    public Place Place => Chain.Places.Single(place => place.City.IdCity == (int)_place);

    /// <summary>Starts in a place, with consent given and the tutorials done.</summary>
    /// <param name="allBought">Every sign of the place has sold out.</param>
    /// <param name="levels">The saved levels of things, by their keys.</param>
    /// <param name="prepare">Changes the save further before play begins.</param>
    /// <param name="furnish">Builds a small scene on an open floor, to play in place of the shipped one.</param>
    /// <param name="dataFolder">Where the save is kept; when null, an empty folder that goes with the run.</param>
    public static TestGame In(
        PlaceId place,
        double money = 0,
        int seed = 1,
        bool allBought = false,
        (string Key, int Level)[]? levels = null,
        Action<TestGame>? prepare = null,
        Action<Level>? furnish = null,
        string? dataFolder = null)
    {
        var game = new TestGame(place, seed, dataFolder, furnish);
        try
        {
            game.PrepareSave(money, allBought, levels ?? []);
            prepare?.Invoke(game);
            game.Enter();
            return game;
        }
        catch
        {
            game.Platform.Log.TakeErrors();
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits, which saves, and comes back into the place.</summary>
    public override void Restart()
    {
        base.Restart();
        Enter();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Platform.Log.TakeErrors() is { Length: > 0 } errors)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Distinct())}");
    }

    private void PrepareSave(double money, bool allBought, (string Key, int Level)[] levels)
    {
        Saved<GameDataModel>().SetGdprState(GdprState.Accepted);
        Saved<CurrencyDataModel>().AppendCurrency(CurrencyType.Money, money);
        for (var id = 0; id <= (int)_place; id++)
            Saved<CityDataModel>().SetOpenCity(id);

        var tutorials = Saved<TutorDataModel>();
        tutorials.SetViewFingerJoystick();
        tutorials.SetFirstTutorialCompleted();
        tutorials.SetMapTutorialCompleted();
        tutorials.SetCutTutorialCompleted();
        tutorials.SetCookTutorialCompleted();

        if (allBought)
            BuyEverything();
        foreach (var (key, level) in levels)
            Saved<UpgradeInteractionModel>().GetUpgradeInteractionModel((int)_place, key).LevelUpgrade = level;
    }

    private void BuyEverything()
    {
        foreach (var sign in Place.Graph.Signs)
        {
            foreach (var purchase in sign.GetAllUpgrade())
            {
                Saved<PopupDataModel>().SetLevelPopup(sign.KeyInteraction);
                foreach (var thing in purchase.DataToUpgrade.Append(sign))
                {
                    Saved<UpgradeInteractionModel>().SetLevelUpgradeInteraction((int)_place, thing.KeyInteraction);

                    // Every thing with looks has a first look under key 1 that needs no ad.
                    Saved<UpgradeInteractionModel>().SetKeyObjectView((int)_place, thing.KeyInteraction, 1);
                }
            }
        }

        // And the progress has paid what it gives on the way.
        foreach (var (threshold, container) in Place.ProgressRewards.BonusesForProgress)
        {
            foreach (var reward in container.LevelProgressRewards)
            {
                if (reward.LevelProgressDataReward is UpgradeSaveDataReward { NodeToUpgrade: var node })
                    Saved<UpgradeInteractionModel>().SetLevelUpgradeInteraction((int)_place, node.KeyInteraction);
                else if (reward.LevelProgressDataReward is KeyReward key)
                    Saved<CityDataModel>().GetCityDataModel(key.LocationIndex).KeyCity = key.NumberKeys;
            }

            Saved<LevelsProgressRewardModel>().UpdateLastRewardPercent((int)_place, threshold);
        }
    }

    private void Enter()
    {
        if (_furnish is null)
        {
            PassTitle();
        }
        else
        {
            // The title's first frame makes the place current.
            Step();
            World.Scenes.LoadNow(Level.Scene("Test", Place, level =>
            {
                level.Root.Child("Floor").Add(new WalkableArea { Size = new Vector2(60) });
                _furnish(level);
            }));
        }

        Step();
    }
}
