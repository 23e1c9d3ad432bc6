/*
 * Describes particle effects as shared records and turns them into particle systems. An effect
 * made with "with" copies one declared above it, and must stay below it: static initialisers run
 * in textual order, so the base would still be null. Such a copy also keeps every setting it does
 * not replace, which is why Poof and StarBurst set Rate back to 0. Build puts an effect on a new
 * scene object, BuildOneOff adds the return to a pool, and Upgrade combines several effects under
 * one root.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Art.Effects;

/// <summary>The shared particle effects. One that loops runs until it is stopped.</summary>
public static class Effects
{
    /// <summary>
    /// With a Duration of 0 and no Rate, a step gives its burst of 3 puffs and nothing more. The
    /// cone of 20 to 60 degrees leaves out straight up, so the puffs spread to the sides, and the
    /// drag soon slows them.
    /// </summary>
    public static ParticleEffect Footstep { get; } = new()
    {
        Sprites = [Specks.Cloud, Specks.Ball],
        Duration = 0,
        Burst = 3,
        Life = (0.35f, 0.5f),
        Size = (0.26f, 0.42f),
        Speed = (0.7f, 1.2f),
        Cone = (20, 60),
        Radius = 0.1f,
        Drag = 3,
    };

    /// <summary>Loops over a work place in use.</summary>
    public static ParticleEffect WorkPuff { get; } = new()
    {
        Sprites = [Specks.Cloud, Specks.Cloud, Specks.Ball],
        Colors = [White, White, Cream],
        Loops = true,
        Rate = 14,
        Life = (0.45f, 0.7f),
        Size = (0.35f, 0.65f),
        Speed = (1.6f, 2.4f),
        Spin = (-60, 60),
        Cone = (20, 70),
        Radius = 0.25f,
        Drag = 3.5f,
        Gravity = -1.2f,
    };

    /// <summary>A ring of cloud that rolls out along the ground from something that has just appeared.</summary>
    public static ParticleEffect Poof { get; } = WorkPuff with
    {
        Loops = false,
        Duration = 0,
        Rate = 0,
        Burst = 20,
        Size = (0.6f, 1.1f),
        Speed = (6, 7.5f),
        Cone = (70, 82),
    };

    /// <summary>
    /// Five sparkles come at once, then 22 a second for 0.35 seconds, which adds about 8. Growth
    /// takes a particle's age from 0 to 1, and SinPi gives 0 at birth, 1 at half its life and 0 at
    /// the end, so each one swells and shrinks away without needing a fade.
    /// </summary>
    public static ParticleEffect Sparkles { get; } = new()
    {
        Sprites = [Specks.Twinkle],
        Colors = [White, Yellow, Yellow],
        Duration = 0.35f,
        Burst = 5,
        Rate = 22,
        Life = (0.5f, 0.8f),
        Size = (0.4f, 0.8f),
        Speed = (0.8f, 2.2f),
        Cone = (0, 50),
        Radius = 0.65f,
        Drag = 1.5f,
        Growth = float.SinPi,
    };

    /// <summary>A pop of stars, for a badge or a star that has just filled.</summary>
    public static ParticleEffect StarBurst { get; } = Sparkles with
    {
        Sprites = [Specks.Twinkle, Specks.Star],
        Duration = 0,
        Burst = 14,
        Rate = 0,
        Life = (0.45f, 0.75f),
        Size = (0.35f, 0.7f),
        Speed = (2.5f, 4.5f),
        Cone = (0, 180),
        Radius = 0.3f,
        Drag = 2.5f,
    };

    /// <summary>Loops.</summary>
    public static ParticleEffect Steam { get; } = new()
    {
        Sprites = [Specks.Mist],
        Loops = true,
        Rate = 7,
        Life = (1.1f, 1.5f),
        Size = (0.7f, 1),
        Speed = (1.3f, 1.7f),
        Spin = (-40, 40),
        Cone = (0, 12),
        Radius = 0.2f,
        Growth = ParticleEffect.Swell,
        Fade = age => 0.85f * MathF.Min(1, age * 6) * (1 - age * age),
    };

    /// <summary>Loops.</summary>
    public static ParticleEffect Smoke { get; } = Steam with
    {
        Sprites = [Specks.Cloud],
        Colors = [Charcoal, Slate, Charcoal.Lighter(0.12f)],
        Rate = 9,
        Gravity = -0.8f,
    };

    /// <summary>
    /// Two hearts come at once and about four more follow, from 8 a second over half a second.
    /// Negative gravity keeps them rising after the drag has taken their starting speed.
    /// </summary>
    public static ParticleEffect Hearts { get; } = new()
    {
        Sprites = [Specks.Heart],
        Colors = [Red, Berry, Coral],
        Duration = 0.5f,
        Burst = 2,
        Rate = 8,
        Life = (0.9f, 1.2f),
        Size = (0.35f, 0.6f),
        Speed = (1.8f, 2.6f),
        Cone = (15, 50),
        Radius = 0.25f,
        Drag = 2.5f,
        Gravity = -1.8f,
    };

    /// <summary>Loops.</summary>
    public static ParticleEffect Bubbles { get; } = new()
    {
        Sprites = [Specks.Bubble],
        Colors = [White, Sky, Sky, Blue.Lighter(0.25f)],
        Loops = true,
        Rate = 12,
        Life = (0.8f, 1.3f),
        Size = (0.25f, 0.55f),
        Speed = (0.6f, 1.3f),
        Cone = (0, 45),
        Radius = 0.45f,
        Drag = 1,
        Gravity = -0.9f,
        Growth = ParticleEffect.Swell,
        Fade = age => MathF.Min(1, (1 - age) * 12),
    };

    /// <summary>
    /// All 70 pieces leave at once in a narrow, fast cone. The strong drag ends the climb early,
    /// then the positive gravity brings them down while they spin. Raising Speed alone therefore
    /// lifts the burst less than its numbers suggest.
    /// </summary>
    public static ParticleEffect Confetti { get; } = new()
    {
        Sprites = [Specks.Strip, Specks.Strip, Specks.Curl],
        Colors = [Red, Orange, Yellow, Leaf, Teal, Blue, Purple, Pink],
        Duration = 0,
        Burst = 70,
        Life = (1.3f, 2),
        Size = (0.28f, 0.44f),
        Speed = (9, 19),
        Spin = (-540, 540),
        Cone = (4, 38),
        Radius = 0.3f,
        Drag = 3.2f,
        Gravity = 6,
    };

    /// <summary>
    /// The cone starts at 25 degrees, so the stars fly out to the sides of the steeper confetti
    /// that Upgrade plays with them.
    /// </summary>
    public static ParticleEffect Stars { get; } = new()
    {
        Sprites = [Specks.Star],
        Colors = [Yellow, Yellow, Gold],
        Duration = 0,
        Burst = 10,
        Life = (0.7f, 1),
        Size = (0.5f, 0.85f),
        Speed = (9, 13),
        Spin = (-240, 240),
        Cone = (25, 70),
        Drag = 3,
        Gravity = 5,
    };

    /// <summary>Loops under a knife, and flies wide enough to be seen past the head of whoever cuts.</summary>
    public static ParticleEffect ChoppedBits(Color color) => new()
    {
        Sprites = [Specks.Cube, Specks.Wedge],
        Colors = [color, color, color.Lighter(0.3f)],
        Loops = true,
        Duration = 0.3f,
        Burst = 8,
        Life = (0.45f, 0.6f),
        Size = (0.22f, 0.36f),
        Speed = (4, 5),
        Spin = (-400, 400),
        Cone = (30, 55),
        Radius = 0.1f,
        Gravity = 13,
    };

    /// <summary>Plays where something has been bought.</summary>
    public static ParticleSystem Upgrade()
    {
        // The root carries the confetti itself, and the other three effects are its children, so
        // moving or pooling the root takes them all along.
        var root = new SceneObject("Upgrade Effect");
        // Poof starts lower than the others, at 0.4 rather than 1, because its cloud spreads
        // almost flat and should stay near the ground.
        root.Child("Poof", new Vector3(0, 0.4f, 0)).Add(new ParticleSystem(Poof));
        root.Child("Stars", Vector3.Up).Add(new ParticleSystem(Stars));
        // The copy leaves the shared Sparkles as it is. At 22 a second, 0.9 seconds gives about 20
        // sparkles after the burst of 5, over a radius of 1.4 instead of 0.65.
        root.Child("Sparkles", Vector3.Up).Add(new ParticleSystem(Sparkles with { Duration = 0.9f, Radius = 1.4f }));
        // Add returns the component it was given, so the caller holds the confetti's system and
        // reaches the whole effect through its owner.
        return root.Add(new ParticleSystem(Confetti));
    }

    /// <summary>Makes a template of any effect: <c>Effects.Steam.Build</c>.</summary>
    public static ParticleSystem Build(this ParticleEffect effect) =>
        new SceneObject("Effect").Add(new ParticleSystem(effect));

    /// <summary>A template of an effect that is played and forgotten, so it goes back to its pool once it dies away.</summary>
    public static ParticleSystem BuildOneOff(this ParticleEffect effect)
    {
        // Build makes a new scene object at each call, so what is added to its owner here does not
        // touch other templates of the same effect.
        var system = effect.Build();
        // It sits on the same object as the system whose stop it waits for. A looping effect built
        // this way would stay out of the pool until something stopped it.
        system.Owner.Add(new ReturnToPoolAfterStopParticle());
        return system;
    }
}
