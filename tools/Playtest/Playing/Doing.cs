namespace BistroLane.Playtest.Playing;

/// <summary>What a player who follows the screen did in one go.</summary>
public enum Doing
{
    Nothing,
    Listening,
    Answering,
    Steering,
    Following,
}
