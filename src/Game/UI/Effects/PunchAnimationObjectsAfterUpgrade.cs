using BistroLane.Game.Config;

namespace BistroLane.Game.UI.Effects;

/// <summary>The reaction that makes things swell and spring back.</summary>
public sealed class PunchAnimationObjectsAfterUpgrade : IActionAfterUpgrade
{
    public IReadOnlyList<SceneObject> ObjectsToPunch { get; init; } = [];

    public required Vector3 PunchScale { get; init; }

    public required float Time { get; init; }

    public void Init(SaveDataNode node, Scope projectContext, Scope sceneContext)
    {
    }

    public void CallAction(SaveDataNode node)
    {
        foreach (var thing in ObjectsToPunch)
        {
            // A thing still swelling from the last rise would take its swollen size for its own.
            thing.KillTweens(complete: true);
            thing.PunchScale(PunchScale, Time);
        }
    }
}
