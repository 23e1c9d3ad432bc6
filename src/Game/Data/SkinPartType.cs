namespace BistroLane.Game.Data;

/// <summary>The slot that a wearable part fills. Saved as its number.</summary>
public enum SkinPartType
{
    Head = 0,
    Body = 1,
    Hands = 2,
    Cap = 3,

    /// <summary>The whole body: it is never worn with another part.</summary>
    Skin = 4,

    None = 5,
}
