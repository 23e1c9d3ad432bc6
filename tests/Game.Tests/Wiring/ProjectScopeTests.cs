/*
 * Checks how long the project-wide objects live: the same instances serve the title and the place
 * after it, and a restart replaces them all.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Wiring;

public sealed class ProjectScopeTests
{
    [Fact]
    public void The_shared_objects_outlast_a_scene_but_not_a_run()
    {
        using var game = new HeadlessGame();
        var onTitle = SharedBy(game.World.Scope);

        game.PassTitle();
        Assert.Equal(onTitle, SharedBy(game.World.Scope));
        // Both types must lead to one object, or a pause held through one would be unknown to the
        // other.
        Assert.Same(game.World.Scope.Resolve<PauseController>(), game.World.Scope.Resolve<IPauseHandler>());

        game.Restart();
        // Intersect finds any single survivor, where comparing the arrays for inequality would
        // pass if just one had changed.
        Assert.Empty(onTitle.Intersect(SharedBy(game.World.Scope)));
    }

    private static object[] SharedBy(Scope scope) =>
    [
        scope.Resolve<SessionDataManager>(),
        scope.Resolve<PauseController>(),
        scope.Resolve<GameBalance>(),
        scope.Resolve<PrefabContainer>(),
    ];
}
