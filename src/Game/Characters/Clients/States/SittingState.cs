/*
 * Eases a sitter onto a fixed seat point, turning it at once and starting the sitting pose after a
 * short random wait.
 */
using BistroLane.Engine.Animation;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Keeps someone on a seat that belongs to no client table.</summary>
public sealed class SittingState(SceneObject whoWillSit, SceneObject sitPoint, Animator animator) : State
{
    private const float LongestHesitation = 0.2f;

    protected override void OnEnter() => Time.Real.After(
        Dice.Cosmetic.Range(0, LongestHesitation),
        () => animator.SetBool(AnimationsPrefsNames.IsSitting, true),
        WhileEnabled);

    protected override void FrameTick()
    {
        // The exponential keeps the pace alike at any frame rate: 0.1 s covers 1 - e^-0.2, about
        // 18% of what is left.
        whoWillSit.Position = Vector3.Lerp(whoWillSit.Position, sitPoint.Position, 1 - MathF.Exp(-2 * Time.Delta));
        whoWillSit.Forward = sitPoint.Forward;
    }
}
