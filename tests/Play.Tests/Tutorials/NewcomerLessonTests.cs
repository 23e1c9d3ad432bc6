/*
 * Checks the Newcomer, which stands in for a person's imprecise hands: that a Pupil using it still
 * finishes the kiosk in time, and that the spots it picks beside a thing are spread out yet within
 * reach. Fixed seeds are passed to the game and the hands.
 */
using BistroLane.Engine.Physics;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Tutorials;

public sealed class NewcomerLessonTests : IDisposable
{
    private readonly HeadlessGame _game = new(seed: 3);

    public NewcomerLessonTests() => _game.PassTitle();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_person_s_hands_get_through_the_kiosk_s_lessons_and_are_given_the_key()
    {
        var seconds = new Pupil(_game, new Newcomer(_game, seed: 3)).FinishFirstPlace();

        Assert.True(_game.Saved<TutorDataModel>().IsFirstTutorialCompleted());
        Assert.Equal(1, _game.Saved<CityDataModel>().GetCityDataModel(1).KeyCity);
        Assert.True(seconds < 360, $"It took {seconds} s.");
    }

    [Theory]
    [InlineData("KioskBread box")]
    [InlineData("Client table")]
    public void A_person_stops_anywhere_from_touching_a_thing_to_a_step_short_along_its_side(string name)
    {
        const float cookRadius = 0.35f;
        // Solid colliders are gathered from the whole thing; triggers are left out, as they do not
        // stop the cook.
        var thing = _game.World.FindAll<BaseInteraction>().First(zone => zone.Owner.Name == name).Owner;
        var bodies = thing.FindAll<BoxCollider>().Where(solid => !solid.IsTrigger).ToList();
        var hands = new Newcomer(_game, seed: 5);
        List<float> gaps = [];
        List<float> alongs = [];
        for (var i = 0; i < 40; i++)
        {
            var (spot, _) = hands.Spot(thing) ?? throw new Xunit.Sdk.XunitException("No way up to it.");

            // Measured from the nearest of its solid parts, a client table's chair among them.
            var (gap, along) = bodies.Select(body =>
            {
                // Taking the spot into the body's own space lines its sides up with the axes, so a
                // turned piece of furniture is measured like a straight one.
                Matrix4x4.Invert(body.Owner.LocalToWorld, out var toLocal);
                var local = Vector3.Transform(spot, toLocal) - body.Center;
                // How far the spot lies beyond each pair of faces. In a body 1 by 1 with local X
                // 0.9 and Z 0.2, outX is 0.4 and outZ -0.3: the gap is 0.4 - 0.35 = 0.05, and
                // along is 0.2 / 0.5 = 0.4.
                var (outX, outZ) = (MathF.Abs(local.X) - body.Size.X / 2, MathF.Abs(local.Z) - body.Size.Z / 2);
                return (MathF.Max(outX, outZ) - cookRadius,
                    outX > outZ ? local.Z / (body.Size.Z / 2) : local.X / (body.Size.X / 2));
            }).MinBy(seen => seen.Item1);
            gaps.Add(gap);
            alongs.Add(along);
        }

        Assert.All(gaps, gap => Assert.InRange(gap, -0.01f, Newcomer.Short + 0.01f));
        Assert.True(gaps.Max() - gaps.Min() > Newcomer.Short / 2, $"Gaps from {gaps.Min()} to {gaps.Max()}.");
        // Along runs from -1 at one corner to 1 at the other, so a spread over 1 covers more than
        // half a side.
        Assert.True(alongs.Max() - alongs.Min() > 1, $"Along the side from {alongs.Min()} to {alongs.Max()}.");
    }
}
