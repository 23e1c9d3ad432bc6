/*
 * Follows particle systems from Play until their last particle is gone and counts how often
 * Stopped is raised. One test gives a system a looping child that outlives it; the other plays a
 * single system again and again, once after its object was switched off and on.
 */
using BistroLane.Engine.Particles;
using BistroLane.Engine.UI.Painting;

namespace BistroLane.Engine.Tests.Particles;

public sealed class ParticleTests
{
    [Fact]
    public void A_system_reports_its_stop_once_when_the_last_particle_of_its_children_has_gone()
    {
        using var test = new TestWorld();
        var effect = new ParticleEffect { Sprites = [Sprite.White], Burst = 5, Duration = 0.1f, Life = 0.5f };
        var puff = test.Add(new ParticleSystem(effect));
        // Loops, so the tree cannot end by itself, and its particles live 1 s, longer than the 0.5
        // s of the parent's.
        var smoke = puff.Owner.Child("Smoke").Add(new ParticleSystem(effect with { Loops = true, Life = 1 }));
        var stops = 0;
        puff.Stopped += () => stops++;

        puff.Play();
        test.Step();
        Assert.Equal(5, puff.Particles.Length);

        test.Run(3);
        puff.Stop();
        test.Run(0.7f);
        // 0.7 s after the stop the child's last particles are still in the air, so the parent,
        // though empty, must not report yet.
        Assert.Equal((0, 0, true), (stops, puff.Particles.Length, smoke.Particles.Length > 0));

        test.Run(1);
        // By 1.7 s they have outlived their 1 s, and the report has come exactly once.
        Assert.Equal((1, false), (stops, puff.IsAlive));
    }

    [Fact]
    public void A_system_that_has_stopped_plays_again_and_reports_that_stop_too()
    {
        using var test = new TestWorld();
        var effect = new ParticleEffect { Sprites = [Sprite.White], Burst = 3, Duration = 0.1f, Life = 0.3f };
        var puff = test.Add(new ParticleSystem(effect));
        var stops = 0;
        puff.Stopped += () => stops++;

        puff.Play();
        test.Run(1);
        Assert.Equal((1, false), (stops, puff.IsAlive));

        puff.Play();
        test.Step();
        Assert.Equal(3, puff.Particles.Length);
        test.Run(1);
        Assert.Equal((2, 0), (stops, puff.Particles.Length));

        // Done while the system is idle: switching must add no report of its own, since the final
        // count is 3 for three plays.
        puff.Owner.Active = false;
        puff.Owner.Active = true;
        puff.Play();
        test.Run(1);
        Assert.Equal(3, stops);
    }
}
