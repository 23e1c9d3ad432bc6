namespace BistroLane.Game.Progression.Rewards;

/// <summary>A pick-up named for the robot vacuum. Taking it grants nothing more, and it stays where it lies.</summary>
public sealed class RobotVacuumReward : GrowingReward
{
    public override void Destroy()
    {
    }
}
