using System.Runtime.InteropServices;

namespace BistroLane.Engine.Particles;

/// <summary>Plays an effect at its object. Playing, stopping and being alive take in the systems on its children.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Component, ISpriteSource
{
    private const float SpriteDetail = 1;

    private readonly List<Particle> _particles = [];
    private List<ParticleSystem>? _family;
    private float _elapsed;
    private float _owed;

    /// <summary>Raised when emission is over and the last particle has gone.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect { get; set; } = effect;

    // Most systems in a place wait for their moment, and one that shows nothing needs no frames.
    private bool WasAlive
    {
        get => !IsIdle;
        set => IsIdle = !value;
    }

    public bool PlayOnEnable { get; init; }

    /// <summary>Multiplies the colours of the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Particles live in the object's own XY plane, and are drawn by the interface instead of in the world.</summary>
    public bool IsFlat { get; init; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsAlive => Family.Exists(static system => system.IsEmitting || system._particles.Count > 0);

    private List<ParticleSystem> Family => _family ??= Owner.FindAll<ParticleSystem>();

    /// <summary>Starts from the beginning, unless it is emitting already.</summary>
    public void Play()
    {
        foreach (var system in Family)
        {
            if (system is { IsEmitting: false, IsRunning: true })
                system.Begin();
        }
    }

    /// <summary>Stops emitting, and lets the particles live out their lives unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Family)
        {
            system.IsEmitting = false;
            if (clear)
                system._particles.Clear();
        }
    }

    public void Draw(SpritePass pass, Camera? camera, SpriteBatch batch)
    {
        if (pass != SpritePass.InWorld || camera is null || _particles.Count == 0)
            return;

        var (right, up) = (camera.Owner.Right, camera.Owner.Up);
        foreach (ref readonly var particle in Particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (x, y) = ((right * cos + up * sin) * particle.Size / 2, (up * cos - right * sin) * particle.Size / 2);
            batch.AddQuad(particle.Sprite.Region(SpriteDetail), particle.Position, x, y, particle.Color);
        }
    }

    protected override void OnCreate() => WasAlive = false;

    protected override void OnEnable()
    {
        if (!IsFlat)
            World.View.SpriteSources.Add(this);
        if (PlayOnEnable && !IsEmitting)
            Begin();
    }

    protected override void OnDisable()
    {
        World.View.SpriteSources.Remove(this);
        IsEmitting = WasAlive = false;
        _particles.Clear();
    }

    protected internal override void OnFrame()
    {
        if (!WasAlive)
            return;

        var seconds = Time.Delta;
        if (IsEmitting)
            Emit(seconds);

        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            if (particle.Advance(Effect, seconds))
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
        if (!IsAlive)
        {
            WasAlive = false;
            Stopped?.Invoke();
        }
    }

    private void Begin()
    {
        IsEmitting = WasAlive = true;
        (_elapsed, _owed) = (0, Effect.Burst);
    }

    private void Emit(float seconds)
    {
        for (_owed += Effect.Rate * seconds; _owed >= 1; _owed--)
            _particles.Add(Born());

        _elapsed += seconds;
        if (_elapsed < Effect.Duration)
            return;

        IsEmitting = Effect.Loops;
        _elapsed = 0;
        _owed += Effect.Burst;
    }

    private Particle Born()
    {
        var dice = Dice.Cosmetic;
        var around = Angles.Yaw(IsFlat ? dice.Next(2) * 180 + 90 : dice.Range(0, 360));
        var heading = Vector3.Transform(Vector3.Up, around * Angles.Euler(Effect.Cone.Roll(), 0, 0));
        var offset = Vector3.Transform(Vector3.Forward, around) * Effect.Radius * MathF.Sqrt(dice.NextSingle());

        return new Particle(Effect, dice.Pick(Effect.Sprites), dice.Pick(Effect.Colors) * Tint)
        {
            Position = IsFlat ? offset : Owner.Position + Vector3.Transform(offset, Owner.Rotation),
            Velocity = (IsFlat ? heading : Vector3.Transform(heading, Owner.Rotation)) * Effect.Speed.Roll(),
        };
    }
}
