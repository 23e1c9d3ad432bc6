namespace BistroLane.Game.Config;

/// <summary>A gift of a place's progress.</summary>
public interface ILevelProgressDataReward
{
    void Init(Scope projectContext, Scope sceneContext);

    void ApplyReward();
}
