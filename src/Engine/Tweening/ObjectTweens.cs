namespace BistroLane.Engine.Tweening;

/// <summary>The tweens of an object's position, rotation and scale.</summary>
public static class ObjectTweens
{
    /// <summary>Stops the tweens that belong to this component, but not those of its object.</summary>
    public static void KillTweens(this Component target, bool complete = false) =>
        World.Current.Tweens.Stop(target, complete);

    extension(SceneObject target)
    {
        /// <summary>Stops the tweens that belong to this object, but not those of its components or children.</summary>
        public void KillTweens(bool complete = false) => World.Current.Tweens.Stop(target, complete);

        public ValueTween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(target, () => target.Position, value => target.Position = value, end, seconds, Vector3.Lerp);

        public ValueTween TweenLocalPosition(Vector3 end, float seconds) => Tween.To(
            target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds, Vector3.Lerp);

        public ValueTween TweenLocalY(float end, float seconds) => Tween.To(
            target,
            () => target.LocalPosition.Y,
            y => target.LocalPosition = target.LocalPosition with { Y = y },
            end,
            seconds);

        /// <summary>Turns the shortest way.</summary>
        public ValueTween TweenLocalRotation(Quaternion end, float seconds) => Tween.To(
            target, () => target.LocalRotation, value => target.LocalRotation = value, end, seconds, Quaternion.Slerp);

        public ValueTween TweenScale(Vector3 end, float seconds) =>
            Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds, Vector3.Lerp);

        public ValueTween TweenScale(float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

        /// <summary>Turns by Euler angles about its own axes, which may be more than a full circle.</summary>
        public ValueTween Spin(Vector3 degrees, float seconds)
        {
            var start = Quaternion.Identity;
            return new ValueTween(
                target,
                seconds,
                () => start = target.LocalRotation,
                t => target.LocalRotation = start * Angles.Euler(degrees * t));
        }

        /// <summary>Swells by an amount and springs back to the scale it had.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public ValueTween PunchScale(Vector3 punch, float seconds, int vibrato = 1, float elasticity = 1)
        {
            var swings = Math.Max(1, (int)(vibrato * seconds));
            return target.Wobble(seconds, t =>
            {
                // The root makes the first swing out quicker than the way back.
                var swing = float.SinPi(MathF.Sqrt(t) * swings) * (1 - t * (swings - 1) / swings);
                return punch * (swing < 0 ? swing * elasticity : swing);
            });
        }

        /// <summary>Trembles at random, ever less, and ends at the scale it had.</summary>
        /// <param name="vibrato">Swings a second.</param>
        public ValueTween ShakeScale(Vector3 strength, float seconds, int vibrato = 10)
        {
            var swings = Math.Max(2, (int)(vibrato * seconds));
            var phase = new Vector3(Dice.Cosmetic.NextSingle(), Dice.Cosmetic.NextSingle(), Dice.Cosmetic.NextSingle());
            return target.Wobble(seconds, t =>
                strength * Vector3.Cos((phase + new Vector3(t)) * MathF.Tau) * float.SinPi(t * swings) * (1 - t));
        }

        private ValueTween Wobble(float seconds, Func<float, Vector3> offset)
        {
            var rest = Vector3.One;
            return new ValueTween(
                target,
                seconds,
                () => rest = target.LocalScale,
                t => target.LocalScale = t >= 1 ? rest : rest + offset(t)).Eased(Ease.Linear);
        }
    }
}
