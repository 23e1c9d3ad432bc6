using BistroLane.Content.Art;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskPlace(Chain chain) : Place(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 0,
        CityName = "Kiosk",
        SceneReference = Level.Scene("Kiosk", this, level => KioskScenery.Build(level.Root)),
        PassCity = Pass(),
        LocationMusicData = KioskTune.Music,
    };

    public override KioskFood Food { get; } = new();

    public override Accents Accents => Accents.Kiosk;

    public override bool HasShifts => false;

    public override Spot PlayerStart => new(0, 0.2f, 180);
}
