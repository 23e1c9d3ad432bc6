/*
 * Drives a camera through its director in a small test world and judges the view by how far a
 * scene object lands from the screen point (640, 360), taken as the centre. The first test raises
 * a rival camera's priority and samples the glide midway and after its end. The second walks the
 * followed object, then displaces it at once.
 */
namespace BistroLane.Engine.Tests.Graphics;

public sealed class FollowCameraTests
{
    [Fact]
    public void The_view_glides_to_whichever_camera_has_the_highest_priority()
    {
        using var test = new TestWorld();
        var camera = test.Add(new Camera());
        camera.Owner.Add(new CameraDirector());
        var (cook, table) = (new SceneObject("Cook"), new SceneObject("Table").At(10, 0, 0));
        test.Add(new FollowCamera { Follow = cook, Priority = 1 });
        var closeUp = test.Add(new FollowCamera { Follow = table, Distance = 8 });
        // Reads the camera at the moment of the call, so it has to follow a step for the
        // director's latest placement to count.
        float OffCentre(SceneObject seen) =>
            Vector2.Distance(new(640, 360), camera.WorldToScreen(seen.Position).AsVector2());

        test.Step();
        Assert.InRange(OffCentre(cook), 0, 1);

        closeUp.Priority = 2;
        test.Run(0.5f);
        // Half a second in, neither object is near the centre, which rules out both a cut and a
        // view that never left.
        Assert.True(OffCentre(cook) > 100 && OffCentre(table) > 100);

        test.Run(0.6f);
        Assert.InRange(OffCentre(table), 0, 1);
    }

    [Fact]
    public void A_walking_target_is_followed_a_little_behind_but_one_put_somewhere_else_is_cut_to()
    {
        using var test = new TestWorld();
        var camera = test.Add(new Camera());
        camera.Owner.Add(new CameraDirector());
        var cook = new SceneObject("Cook");
        test.Add(new FollowCamera { Follow = cook });
        float OffCentre() => Vector2.Distance(new(640, 360), camera.WorldToScreen(cook.Position).AsVector2());
        test.Step();

        var behind = 0f;
        for (var step = 0; step < 30; step++)
        {
            cook.Position += new Vector3(0.1f, 0, 0);
            test.Step();
            behind = MathF.Max(behind, OffCentre());
        }

        // The lower bound of 5 pixels proves that the view lags at all, the upper one that it
        // keeps up.
        Assert.InRange(behind, 5, 200);

        // About 15.5 units in one step, against 0.1 for each walking step, so the view has to cut
        // and be centred within that same step.
        cook.Position += new Vector3(15, 0, 4);
        test.Step();
        Assert.InRange(OffCentre(), 0, 1);
    }
}
