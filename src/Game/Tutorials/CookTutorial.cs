/*
 * Hands out a single step, which waits through the base class for a use of the meat spawner and
 * then of the cook table, and records completion only after both.
 */
namespace BistroLane.Game.Tutorials;

/// <summary>One step at the grill: fetch meat, and put it on.</summary>
public sealed class CookTutorial : BaseLevelTutorial
{
    private TutorialSceneContainer Scene => TutorialContainer;

    public override async Task RunAsync(int curStep)
    {
        await Wait.Seconds(StartDelay);
        await base.RunAsync(curStep);
    }

    public override Task? GetStateTask(int state, CancellationToken token) => state == 0 ? CookMeat(token) : null;

    private async Task CookMeat(CancellationToken token)
    {
        // No path is shown to the meat; the way appears only for the table, once the meat is
        // fetched.
        await WaitCompletedInteraction([Scene.SpawnerMeat!], token, false, false, false);
        PathTo(Scene.CookTable!.Owner);
        await WaitCompletedInteraction([Scene.CookTable], token, false, true, false);
        HidePath();
        Scene.TutorDataModel.SetCookTutorialCompleted();
        StepDone("16_cook_meat");
    }
}
