using BistroLane.Game.Signals;
using static BistroLane.Game.AdsAnalytics.AnalyticsKeys;

namespace BistroLane.Game.Tutorials;

/// <summary>
/// On the town map, shows the way to each place's door once its key is held, one place after another. It keeps no
/// resume points: it always starts over, passing open places by, as the step saved for the current place is that
/// place's own tutorial's.
/// </summary>
public sealed class MapTutorial : BaseLevelTutorial
{
    private TutorialSceneContainer Scene => TutorialContainer;

    public override async Task RunAsync(int curStep)
    {
        await Wait.Seconds(StartDelay);
        await base.RunAsync(curStep);
    }

    public override Task? GetStateTask(int state, CancellationToken token) => state switch
    {
        0 => GoToSandwichScene(token),
        1 => GoToBurgerScene(token, idCity: 2),
        2 => GoToBeachScene(token, idCity: 3),
        _ => null,
    };

    /// <summary>Completes when a door has been opened with a key after the way to this one was shown.</summary>
    public async Task SetArrowToNewLocation(CancellationToken cancellationToken, int idCity, SceneObject positionInMap)
    {
        var city = Scene.CityDataModel.GetCityDataModel(idCity);
        await Wait.Until(() => city.KeyCity != 0, cancellationToken);
        HidePath();
        PathTo(positionInMap);
        await WaitFor<OpenDoorWithKey>(cancellationToken);
    }

    private async Task GoToSandwichScene(CancellationToken token)
    {
        const int Sandwich = 1;
        if (Scene.CityDataModel.IsOpenCity(Sandwich))
            return;

        Report(TutorLeaveLoc);
        Report(TutorPointSandwich);
        await SetArrowToNewLocation(token, Sandwich, Scene.PositionSandwichSceneInMap!);
        Report(TutorEnterSandwich);
        StepDone("11_enter_to_sandwich_level");
    }

    private async Task GoToBurgerScene(CancellationToken token, int idCity)
    {
        if (Scene.CityDataModel.IsOpenCity(idCity))
            return;

        await SetArrowToNewLocation(token, idCity, Scene.PositionBurgerSceneInMap!);
        StepDone("15_enter_to_burger_level");
    }

    private async Task GoToBeachScene(CancellationToken token, int idCity)
    {
        if (Scene.CityDataModel.IsOpenCity(idCity))
        {
            Scene.TutorDataModel.SetMapTutorialCompleted();
            return;
        }

        await SetArrowToNewLocation(token, idCity, Scene.PositionBeachSceneInMap!);
        Scene.TutorDataModel.SetMapTutorialCompleted();
        StepDone("16_enter_to_beach_level");
    }
}
