using BistroLane.Engine.Localization;

namespace BistroLane.Content.Text;

/// <summary>Every text the player reads.</summary>
public static partial class Terms
{
    public static TermTable Build() => new("English", "Spanish", "German")
    {
        { "HelpTitle", "How to walk", "Cómo andar", "So läufst du" },
        {
            "HelpText",
            "Press anywhere and drag, or use WASD or the arrow keys.",
            "Pulsa en cualquier sitio y arrastra, o usa WASD o las flechas.",
            "Irgendwo drücken und ziehen, oder WASD oder die Pfeiltasten benutzen."
        },
    };
}
