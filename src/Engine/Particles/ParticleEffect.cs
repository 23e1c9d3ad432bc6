using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Particles;

/// <summary>A value that is rolled anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Dice.Cosmetic.Range(Min, Max);
}

/// <summary>How a cloud of particles is born, moves and fades. It can be shared by any number of systems.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle takes one of these, and one of the colours.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The seconds it emits for, or the length of one loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles born at once at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 0.3f;

    public Spread Speed { get; init; } = 1;

    /// <summary>Degrees a second. Particles that don't spin stay upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>The degrees between the object's up axis and a particle's heading.</summary>
    public Spread Cone { get; init; } = (0, 25);

    /// <summary>Of the disc that particles are born on.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: it falls to a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Scales the size by the share of life gone.</summary>
    public Func<float, float> Growth { get; init; } = Pop;

    /// <summary>Scales the opacity by the share of life gone.</summary>
    public Func<float, float> Fade { get; init; } = static age => MathF.Min(1, (1 - age) * 3);

    /// <summary>Springs up and shrinks away.</summary>
    public static float Pop(float age) => MathF.Min(1, age * 7) * (1 - age * age * age);

    /// <summary>Grows all its life, like smoke.</summary>
    public static float Swell(float age) => 0.35f + 0.65f * Ease.OutQuad(age);
}
