namespace BistroLane.Game.Characters.Workers;

/// <summary>The cook, whom the player steers.</summary>
public sealed class PlayerWorker : Worker
{
    public override Vector3 Direction => Vector3.Zero;
}
