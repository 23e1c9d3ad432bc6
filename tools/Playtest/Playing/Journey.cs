using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>Walks between places the way a player does: out to town, through a lock when it has the key, and in.</summary>
public sealed class Journey(HeadlessGame game)
{
    public const string Town = "Hub";

    private const float LoadSeconds = 10;

    private bool IsInTown => game.World.Scenes.Active.Name == Town;

    /// <summary>Leaves the place the game is in by its way to town. In town already, it does nothing.</summary>
    public void ToTown()
    {
        if (IsInTown)
            return;

        game.Player.WalkTo(game.The<LocationChangeInteraction>().Owner.Position);
        game.RunUntil(() => IsInTown, LoadSeconds, "the town to load");
        game.Run(seconds: 1);
    }

    /// <exception cref="StuckException">The place is shut, and no key for it is held.</exception>
    public void To(int idCity)
    {
        ToTown();
        if (Lock(idCity) is { Owner.Active: true } padlock)
        {
            game.Player.Approach(padlock);
            game.RunUntil(() => !padlock.Owner.Active, seconds: 3, $"the lock of place {idCity} to open");
        }

        var door = game.World.FindAll<LocationChangeInteraction>().Single(each => each.Setup.CitySetup?.IdCity == idCity);
        game.Player.WalkTo(door.Owner.Position);
        game.RunUntil(() => !IsInTown, LoadSeconds, $"place {idCity} to load");
        game.Run(seconds: 1);
    }

    public LockLocationInteraction? Lock(int idCity) =>
        game.World.FindAll<LockLocationInteraction>(includeInactive: true).Find(each => each.IdCity == idCity);
}
