using BistroLane.Content.Art;
using BistroLane.Content.Sounds;
using BistroLane.Game.Config;

namespace BistroLane.Content.Places.Hub;

/// <summary>The town between the places. It is no place of its own: whoever walks here still belongs to the last.</summary>
public sealed class HubPlace(Chain chain) : Place(chain)
{
    /// <summary>Stands for the town wherever a place is expected; nothing is ever saved under it.</summary>
    public const int Id = -1;

    public override CitySetup City => field ??= new()
    {
        IdCity = Id,
        CityName = "Hub",
        SceneReference = Level.Town("Hub", this, HubTown.Build),
        PassCity = Pass.Of(),
        LocationMusicData = HubTune.Music,
    };

    public override HubFood Food { get; } = new();

    public override Accents Accents => Accents.Hub;

    public override bool HasShifts => false;

    public override Spot PlayerStart => HubPlan.PlayerStart;
}
