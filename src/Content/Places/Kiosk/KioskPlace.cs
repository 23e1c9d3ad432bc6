using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Kiosk;

public sealed class KioskPlace : Place
{
    public override CitySetup City { get; } = new()
    {
        IdCity = 0,
        CityName = "Kiosk",
        SceneReference = KioskScene.Definition,
        PassCity = Pass(),
        LocationMusicData = KioskTune.Music,
    };

    public override KioskFood Food { get; } = new();
}
