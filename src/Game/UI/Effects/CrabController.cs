/*
 * Runs two looping sequences, one for the claws and one for the legs, started together and kept in
 * fields so that destruction can kill them. Each is made of two steps of _timeAnimation, so a
 * round lasts one second and claws and legs keep time.
 */
namespace BistroLane.Game.UI.Effects;

/// <summary>Waves a crab's claws and shuffles its legs, for ever.</summary>
public sealed class CrabController : Component
{
    private const float LegStep = 0.035f;

    private readonly float _timeAnimation = 0.5f;
    private Sequence? _sequenceHands;
    private Sequence? _sequenceLegs;

    public required SceneObject HandLeft { get; init; }

    public required SceneObject HandRight { get; init; }

    /// <summary>Eight, from the first to the eighth: the odd ones step one way while the even ones step the other.</summary>
    public required IReadOnlyList<SceneObject> Legs { get; init; }

    protected override void OnStart()
    {
        OnAnimationHand();
        OnAnimationLegs();
    }

    protected override void OnDestroy()
    {
        _sequenceHands?.Kill();
        _sequenceLegs?.Kill();
    }

    private void OnAnimationHand()
    {
        // With joins the step before it, so both claws turn together: half a second to a yaw of 10
        // degrees, then half a second to -20.
        _sequenceHands = Tween.Sequence(this)
            .Then(HandLeft.TweenLocalRotation(Angles.Euler(0, 10, 0), _timeAnimation))
            .With(HandRight.TweenLocalRotation(Angles.Euler(0, 10, 0), _timeAnimation))
            .Then(HandLeft.TweenLocalRotation(Angles.Euler(0, -20, 0), _timeAnimation))
            .With(HandRight.TweenLocalRotation(Angles.Euler(0, -20, 0), _timeAnimation));
        _sequenceHands.Looping();
    }

    private void OnAnimationLegs()
    {
        _sequenceLegs = Tween.Sequence(this);
        // The index counts from zero, so the first, third, fifth and seventh legs move by +0.035
        // along X and the others by -0.035.
        for (var i = 0; i < Legs.Count; i++)
            _sequenceLegs.At(0, MoveX(Legs[i], i % 2 == 0 ? LegStep : -LegStep));
        // Placed at 0.5 s, when the outward step ends; an offset of 0 brings each leg back to
        // rest.
        foreach (var leg in Legs)
            _sequenceLegs.At(_timeAnimation, MoveX(leg, 0));
        _sequenceLegs.Looping();
    }

    private Tween MoveX(SceneObject leg, float offset)
    {
        // Read while the sequence is being built, before the legs have moved, so both steps share
        // one rest. A leg at X 0.2 goes to 0.235 and back to 0.2.
        var rest = leg.LocalPosition;
        return leg.TweenLocalPosition(rest with { X = rest.X + offset }, _timeAnimation);
    }
}
