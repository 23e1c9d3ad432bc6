namespace BistroLane.Game.Framework.Outside;

public interface IHaptics
{
    /// <summary>The device's own switch, apart from the player's setting.</summary>
    void SetActive(bool isActive);

    void Play(HapticType type);
}

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
