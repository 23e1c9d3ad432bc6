/*
 * Turns a grill's lid to its cooking angle and starts the smoke, or turns it back to zero and
 * stops the smoke. Both go through TurnLid, which keeps the one running turn in _turn.
 */
using BistroLane.Engine.Particles;

namespace BistroLane.Game.UI.Effects;

/// <summary>A grill's lid and smoke.</summary>
public sealed class GrillController : Component
{
    private const float TurnSeconds = 0.1f;

    private Tween? _turn;

    public required SceneObject DoorGrill { get; init; }

    /// <summary>The lid's degrees about its own X axis while the grill cooks.</summary>
    public required float Angle { get; init; }

    public IReadOnlyList<ParticleSystem> SmokeCook { get; init; } = [];

    public void ActivateGrill()
    {
        TurnLid(Angle);
        foreach (var smoke in SmokeCook)
            smoke.Play();
    }

    public void DeactivateGrill()
    {
        TurnLid(0);
        foreach (var smoke in SmokeCook)
            smoke.Stop();
    }

    protected override void OnDisable() => _turn?.Kill();

    private void TurnLid(float degrees)
    {
        // Two turns at once would fight over the same rotation. The new one starts from wherever
        // the lid has got to and still takes 0.1 s.
        _turn?.Kill();
        _turn = DoorGrill.TweenLocalRotation(Angles.Euler(new Vector3(degrees, 0, 0)), TurnSeconds).Eased(Ease.Linear);
    }
}
