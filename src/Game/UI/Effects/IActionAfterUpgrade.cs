using BistroLane.Game.Config;

namespace BistroLane.Game.UI.Effects;

/// <summary>One reaction of the scene to a thing's purchase, run by <see cref="CallingActionsAfterUpgrade"/>.</summary>
public interface IActionAfterUpgrade
{
    void Init(SaveDataNode node, Scope projectContext, Scope sceneContext);

    void CallAction(SaveDataNode node);
}
