using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Outside;

namespace BistroLane.Game.Wiring;

/// <summary>One run of the game. The window and the tests run the same host; only the platform differs.</summary>
public sealed class GameHost : IDisposable
{
    /// <exception cref="Engine.Storage.DataFolderException">The saved progress cannot be read.</exception>
    public GameHost(IPlatform platform, OutsideServices outside, GameContent content)
    {
        World = new World(platform);
        try
        {
            content.AddTo(World);
            World.Spawn(new SceneObject("Core").With(new CoreBootstrap(outside)));
            World.InstallProject(content.ProjectContext());
            World.Scenes.LoadNow(content.Scenes[0]);
        }
        catch
        {
            World.Dispose();
            throw;
        }
    }

    public World World { get; }

    public void Tick(float seconds) => World.Tick(seconds);

    /// <summary>Ends the run as it stands. Progress is saved by pausing the application first.</summary>
    public void Dispose() => World.Dispose();
}
