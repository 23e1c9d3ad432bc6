using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>Walks between places the way a player does: out to town, through a lock when it has the key, and in.</summary>
/// <param name="approach">How the cook goes up to a lock, told whether it was turned away before; by default, to its
/// stand point.</param>
public sealed class Journey(HeadlessGame game, Action<BaseInteraction, bool>? approach = null)
{
    public const string Town = "Hub";

    private const float LoadSeconds = 10;

    private const int PersonsTries = 10;

    /// <summary>How many times the cook went up to a lock before it opened, or before giving up.</summary>
    public int LockTries { get; private set; }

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
            // A person who is not let in tries again from another spot, and gives up after a few.
            for (var tries = approach is null ? 1 : PersonsTries; tries > 0; tries--)
            {
                if (approach is null)
                    game.Player.Approach(padlock);
                else
                    approach(padlock, LockTries > 0);
                LockTries++;
                if (game.Wait(() => !padlock.Owner.Active, seconds: 3))
                    break;
            }

            if (padlock.Owner.Active)
                throw new StuckException($"Waited for the lock of place {idCity} to open, at {game.Player.Position:F1}.");
        }

        var door = game.World.FindAll<LocationChangeInteraction>().Single(each => each.Setup.CitySetup?.IdCity == idCity);
        game.Player.WalkTo(door.Owner.Position);
        game.RunUntil(() => !IsInTown, LoadSeconds, $"place {idCity} to load");
        game.Run(seconds: 1);
    }

    public LockLocationInteraction? Lock(int idCity) =>
        game.World.FindAll<LockLocationInteraction>(includeInactive: true).Find(each => each.IdCity == idCity);
}
