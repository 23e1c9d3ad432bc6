/*
 * Holds one particle as a plain value that carries its own rolled life, size, spin and colour.
 * ParticleSystem creates it, sets its position and velocity, and keeps it only while Advance
 * returns true. A newborn has no size or colour until its first Advance, which comes in the frame
 * of its birth.
 */
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Particles;

public struct Particle
{
    private readonly float _life;
    private readonly float _fullSize;
    private readonly float _spin;
    private readonly Color _fullColor;
    private float _age;

    internal Particle(ParticleEffect effect, Sprite sprite, Color color)
    {
        _life = effect.Life.Roll();
        _fullSize = effect.Size.Roll();
        _spin = float.DegreesToRadians(effect.Spin.Roll());
        _fullColor = color;
        Sprite = sprite;
        Angle = _spin == 0 ? 0 : Dice.Cosmetic.Range(0, MathF.Tau);
    }

    public Sprite Sprite { get; }

    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    public float Size { get; private set; }

    /// <summary>In radians, about the line of sight.</summary>
    public float Angle { get; private set; }

    public Color Color { get; private set; }

    /// <returns>Whether it is still alive.</returns>
    internal bool Advance(ParticleEffect effect, float seconds)
    {
        // Age is the share of life gone, so with a life of 2 a step of 0.5 seconds adds 0.25.
        _age += seconds / _life;
        if (_age >= 1)
            return false;

        // The exponential makes drag slow a particle equally over one long step or several short
        // ones.
        Velocity = Velocity * MathF.Exp(-effect.Drag * seconds) - Vector3.Up * effect.Gravity * seconds;
        Position += Velocity * seconds;
        Angle += _spin * seconds;
        Size = _fullSize * effect.Growth(_age);
        Color = _fullColor.WithAlpha(_fullColor.Alpha * effect.Fade(_age));
        return true;
    }
}
