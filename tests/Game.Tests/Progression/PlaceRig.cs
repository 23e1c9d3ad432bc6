/*
 * Starts the framework with saving, signals, adverts and sound switched on, and gives derived
 * tests ready-made places, passes and walking tasks. The constructor fills in the kit and then
 * starts the run, so a derived constructor already finds Core.Instance working; Dispose ends the
 * run. Tests work out their expected values from the numbers in these builders, so changing one
 * here breaks them there.
 */
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Tests.Framework;

namespace BistroLane.Game.Tests.Progression;

/// <summary>The framework with the game's own models, and bare places to make current in it.</summary>
public abstract class PlaceRig : IDisposable
{
    protected PlaceRig()
    {
        // With a single 2D source, a second sound has to take over the one in use, which a music
        // test relies on.
        Run.Kit = new()
        {
            DataSettings = new() { IsEnabled = true },
            SignalBusSettings = new() { IsEnabled = true },
            AdvertisementSettings = new() { IsEnabled = true },
            AudioSettings = new() { IsEnabled = true, SourcesLimit2D = 1 },
        };
        Run.Start();
    }

    protected FrameworkRun Run { get; } = new();

    protected SessionDataManager Session { get; } = new();

    public void Dispose() => Run.Dispose();

    protected static void Fire<T>(T signal)
        where T : struct => Core.Instance.SignalBusService.Fire(signal);

    protected static Sprite Icon() => Sprite.Paint(1, 1, _ => { });

    /// <summary>
    /// Keys 0 and 3 have icons and other keys have none, so a test can ask for a track without one.
    /// </summary>
    protected static PassCitySetup Pass(params PassReward[] levels) => new()
    {
        RewardsPass = levels,
        DefaultIcon = Icon(),
        IconMoney = Icon(),
        IconGold = Icon(),
        IconsKey = new() { [0] = Icon(), [3] = Icon() },
    };

    /// <summary>
    /// A to D are the figures GetValueMining is tested with. The scene is named Cafe whatever the
    /// id.
    /// </summary>
    protected static CitySetup Place(int id, params TaskBaseSetup[] tasks) => new()
    {
        IdCity = id,
        CityName = "Cafe",
        SceneReference = new SceneDefinition("Cafe", _ => { }),
        A = 10,
        B = 5,
        C = 6,
        D = 2,
        TaskCity = tasks,
        PassCity = Pass(),
        LocationMusicData = new() { Name = "Tune", AudioClips = [new(Waves.Level(1))], Loop = true },
    };

    protected static MakeStepsTaskSetup Walk(float steps) => new()
    {
        TextKey = "Walk",
        IconTask = Sprite.White,
        StartValueTask = steps,
        CoefficientValueTask = 2,
        StartValueReward = 10,
        CoefficientValueReward = 1.5f,
    };
}
