namespace BistroLane.Game.Framework.Audio;

/// <summary>The mixer groups that the player can switch. The names are also keys in the stored settings.</summary>
public static class AudioGroups
{
    public const string Music = "Music";
    public const string Sounds = "Sounds";
}
