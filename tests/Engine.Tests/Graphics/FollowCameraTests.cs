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
        float OffCentre(SceneObject seen) =>
            Vector2.Distance(new(640, 360), camera.WorldToScreen(seen.Position).AsVector2());

        test.Step();
        Assert.InRange(OffCentre(cook), 0, 1);

        closeUp.Priority = 2;
        test.Run(0.5f);
        Assert.True(OffCentre(cook) > 100 && OffCentre(table) > 100);

        test.Run(0.6f);
        Assert.InRange(OffCentre(table), 0, 1);
    }
}
