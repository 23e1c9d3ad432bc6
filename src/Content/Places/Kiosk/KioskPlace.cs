using BistroLane.Content.Art;
using BistroLane.Content.Characters.Clients;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskPlace(Chain chain) : Place(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 0,
        CityName = "Kiosk",
        SceneReference = Level.Scene("Kiosk", this, Furnish),
        PassCity = Pass.Of(),
        LocationMusicData = KioskTune.Music,

        // A little pocket money for later, as nobody stays in the kiosk for long.
        TimeMining = 1200,
        A = 40,
        B = 60,
        D = 1,
    };

    public override KioskFood Food { get; } = new();

    public KioskCatalogue Catalogue => field ??= new(Food);

    public override PopupGraph Graph => Catalogue.Graph;

    public override LevelProgressSetup Progress => Catalogue.Progress;

    public override Accents Accents => Accents.Kiosk;

    public override bool HasShifts => false;

    /// <summary>
    /// Nobody is in a hurry at the kiosk: its few clients study the board and take their time over a sandwich, and
    /// the newcomer has a moment to look round between them.
    /// </summary>
    public override ClientSetup Moods { get; } = ClientBalance.Moods(menuSeconds: 5);

    public override float MealSeconds => 8;

    public override Spot PlayerStart => new(0, 0.2f, 180);

    private void Furnish(Level level)
    {
        KioskScenery.Build(level.Root);
        KioskTutorial.Build(level, KioskWorkPlaces.Build(level, Food, Catalogue), Food, Catalogue);
    }
}
