using BistroLane.Engine.Localization;

namespace BistroLane.Content.Text;

/// <summary>Every text the player reads.</summary>
public static partial class Terms
{
    public static TermTable Build() => new("English", "Spanish", "German");
}
