using System.Diagnostics.CodeAnalysis;

namespace BistroLane.Game.Config;

/// <summary>Authored data breaks what the rules expect of it.</summary>
public sealed class ContentException(string record, string problem) : Exception($"{record}: {problem}")
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string record, string problem)
    {
        if (!condition)
            throw new ContentException(record, problem);
    }
}
