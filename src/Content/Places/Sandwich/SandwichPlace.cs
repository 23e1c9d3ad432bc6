using BistroLane.Content.Art;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Sandwich;

public sealed class SandwichPlace(Chain chain) : Place(chain)
{
    public override CitySetup City => field ??= new()
    {
        IdCity = 1,
        CityName = "Sandwich",
        SceneReference = Level.Scene("Sandwich", this, _ => { }),
        PassCity = Pass(),
        LocationMusicData = KioskTune.Music,
    };

    public override SandwichFood Food { get; } = new();

    public override Accents Accents => Accents.Sandwich;

    public override Spot PlayerStart => new(0, 0.2f, 180);
}
