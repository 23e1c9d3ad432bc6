namespace BistroLane.Game.Tutorials;

/// <summary>Which tutorial a scene runs. Saved in scenes as a number, so the values stay.</summary>
public enum TutorSceneType
{
    None = 0,
    SandwichSceneTutorial = 1,
    MapTutorial = 2,
    CutTutor = 3,
    CookTutor = 4,
}
