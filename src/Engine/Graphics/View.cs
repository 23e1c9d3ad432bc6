namespace BistroLane.Engine.Graphics;

/// <summary>Everything a renderer needs to draw the world.</summary>
public sealed class View
{
    public LiveList<Camera> Cameras { get; } = new();

    public LiveList<FollowCamera> FollowCameras { get; } = new();

    public LiveList<MeshRenderer> Models { get; } = new();

    public LiveList<ISpriteSource> SpriteSources { get; } = new();

    /// <summary>The last enabled camera that draws to the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Cameras)
                main = camera.Target is null ? camera : main;
            return main;
        }
    }

    /// <summary>The last enabled lighting, or the default one.</summary>
    public Lighting Lighting
    {
        get
        {
            var last = Lighting.Default;
            foreach (var lighting in Lightings)
                last = lighting;
            return last;
        }
    }

    internal LiveList<Lighting> Lightings { get; } = new();
}
