/*
 * Draws a whole frame: first the cameras that film into textures, then the main camera's scene,
 * then the screen sprites over it. Above quality level 0 the scene gets shadows and smoothed
 * edges; otherwise it is lit plainly and copied as it is. The painters share one FrameStats, and
 * the texture cache serves both sprites and camera targets. Window frames and captures take the
 * same path, differing only in the surface.
 */
using Silk.NET.OpenGL;
using Texture = BistroLane.Engine.Graphics.Texture;

namespace BistroLane.Desktop.Rendering;

/// <summary>Draws a world's view with OpenGL 3.3. It reads the scene and never changes it.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly ModelPainter _models;
    private readonly SpritePainter _sprites;
    private readonly Studio _studio;
    private readonly ShadowMap _shadows;
    private readonly Stage _stage;
    private readonly EdgeSmoother _smoother;
    private readonly DrawList _drawList = new();
    private readonly ShadowCasters _casters = new();

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new GpuCache<Texture, GpuTexture>(CreateTexture);
        _models = new ModelPainter(gl, Stats);
        _sprites = new SpritePainter(gl, Stats, _textures);
        _studio = new Studio(gl, Stats, _models);
        _shadows = new ShadowMap(gl);
        _stage = new Stage(gl, samples: 0);
        _smoother = new EdgeSmoother(gl, Stats);

        // See-through models are drawn twice at the same depth, first for depth and then for
        // colour, so equal depths have to pass.
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours come already multiplied by their alpha, so the source is added whole.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Initialized before the constructor's body runs, which hands it to the painters.
    /// </summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Told the name of each pass as it is handed to the driver. Only measuring sets it.</summary>
    public Action<string>? PassEnded { get; set; }

    /// <summary>Draws a frame to the window, ready to be swapped in.</summary>
    public void Draw(World world)
    {
        var size = world.Platform.ScreenSize;
        // A window without area, such as a minimized one, has nothing to draw into, so the frame
        // is skipped.
        if (size is { X: >= 1, Y: >= 1 })
            Draw(world, new Surface(_gl, 0, (int)size.X, (int)size.Y));
    }

    /// <summary>Draws a frame off screen, at the platform's screen size whatever the window's is.</summary>
    public PixelTexture Capture(World world)
    {
        using var film = new GpuTexture(_gl, (int)world.Platform.ScreenSize.X, (int)world.Platform.ScreenSize.Y);
        Draw(world, film.Surface);
        // The pixels are read before the film is disposed on return.
        return film.Surface.Read();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _models.Dispose();
        _sprites.Dispose();
        _studio.Dispose();
        _shadows.Dispose();
        _stage.Dispose();
        _smoother.Dispose();
    }

    private void Draw(World world, Surface screen)
    {
        var view = world.View;
        var camera = view.MainCamera;
        Stats.Reset();

        _sprites.Collect(view, camera);
        foreach (var other in view.Cameras)
        {
            // Filmed before the main scene and the screen sprites, so that these can show this
            // frame's picture. The lookup creates the target's copy on first use.
            if (other.Target is { } target)
                _studio.Film(view, other, _textures[target]);
        }

        PassEnded?.Invoke("cameras");

        if (camera is null)
            screen.Clear(view.Lighting.Background);
        else
            DrawScene(view, camera, screen, isFine: world.Application.QualityLevel > 0);

        // One unit is one pixel, with the origin at the bottom left and y going up.
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, 0, screen.Height, -1, 1);
        _sprites.Draw(SpritePass.Screen, pixelsToClip);
        PassEnded?.Invoke("ui");

        // The caches count frames here, so this must run once per frame, after the last lookup.
        _models.EndFrame();
        _textures.EndFrame();
    }

    private void DrawScene(View view, Camera camera, Surface screen, bool isFine)
    {
        var lighting = view.Lighting;
        if (isFine)
        {
            // Place comes before Sort, which reads the map's sun and whether it has moved.
            _shadows.Place(camera, lighting);
            _casters.Sort(view, camera, _shadows);
            // The still map is drawn only when Sort asks for it; on other frames its depths are
            // reused and only the moving casters are drawn.
            if (_casters.RedrawStill)
            {
                _shadows.OpenStill();
                _models.DrawShadows(_casters.Still, _shadows);
                PassEnded?.Invoke("stillShadows");
            }

            _shadows.OpenMoving();
            PassEnded?.Invoke("shadowCopy");
            _models.DrawShadows(_casters.Moving, _shadows);
            PassEnded?.Invoke("movingShadows");
        }

        var viewpoint = Viewpoint.Of(camera);
        var stage = _stage.Open(screen, lighting.Background);
        _drawList.CollectVisible(view, camera);
        Stats.TrianglesInView = _drawList.Triangles;
        // Light chooses the shader and sets the depth, culling and blending state that the two
        // model passes rely on.
        _models.Light(viewpoint, lighting, Quaternion.Identity, isFine ? _shadows : null);
        _models.DrawSolid(_drawList);
        PassEnded?.Invoke("solid");
        // Comes after the solid models, whose depth hides what lies behind them.
        _models.DrawSeeThrough(_drawList);
        _sprites.Draw(SpritePass.InWorld, viewpoint.WorldToClip);
        PassEnded?.Invoke("seeThrough");

        // Sprites bring their own soft edges, so those that need no depth are drawn after the smoothing.
        if (isFine)
            _smoother.Copy(_stage, screen);
        else
            stage.CopyTo(screen);
        PassEnded?.Invoke("smoothing");
        _sprites.Draw(SpritePass.OverWorld, viewpoint.WorldToClip);
    }

    private GpuTexture CreateTexture(Texture texture)
    {
        var copy = new GpuTexture(_gl, texture.Width, texture.Height);
        // New storage has undefined contents, so a texture that is drawn into starts out clear. A
        // PixelTexture gets its pixels through Follow instead.
        if (texture is not PixelTexture)
            copy.Surface.Clear(Color.Clear);
        if (texture is ModelTexture icon)
            Log.Guard(model => _studio.Shoot(model, copy), icon);
        return copy;
    }
}
