/*
 * Builds the particle effects that garments carry, as recoloured copies of two stock effects.
 * Those made by Steps go with body garments, those made by Work with gloves and whole-body skins.
 * They are created once, when the class is initialised, so garments that name the same effect
 * share it.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters;

/// <summary>What bought parts show in place of the plain footstep and work puffs.</summary>
internal static class Flourishes
{
    public static ParticleEffect LeafSteps { get; } = Steps(Specks.Wedge, Leaf, Lime, Grass);

    public static ParticleEffect BubbleSteps { get; } = Steps(Specks.Bubble, Sky, Glass, Blue);

    public static ParticleEffect TwinkleSteps { get; } = Steps(Specks.Twinkle, Yellow, White);

    public static ParticleEffect StarSteps { get; } = Steps(Specks.Star, Yellow, Gold, Red);

    public static ParticleEffect Hearts { get; } = Work(Specks.Heart, Red, Berry, Pink);

    public static ParticleEffect Stars { get; } = Work(Specks.Star, Yellow, Gold);

    public static ParticleEffect Glitter { get; } = Work(Specks.Twinkle, Yellow, Gold, White);

    public static ParticleEffect Sparks { get; } = Work(Specks.Twinkle, Sky, Mint, White);

    public static ParticleEffect Leaves { get; } = Work(Specks.Wedge, Leaf, Lime, Pine);

    public static ParticleEffect Sauce { get; } = Work(Specks.Curl, Red, Yellow);

    /// <summary>
    /// Size and speed are not set here, so they stay those of the plain footstep.
    /// </summary>
    private static ParticleEffect Steps(Sprite speck, params Color[] colors) =>
        Effects.Footstep with { Sprites = [speck], Colors = colors, Life = (0.5f, 0.75f), Spin = (-120, 120) };

    /// <summary>
    /// Life and spin are not set here, so they stay those of the plain work puff.
    /// </summary>
    private static ParticleEffect Work(Sprite speck, params Color[] colors) =>
        Effects.WorkPuff with { Sprites = [speck], Colors = colors, Size = (0.3f, 0.5f), Speed = (2.2f, 3.2f) };
}
