namespace Quorvix.Engine.Tweens;

/// <summary>The chained settings of a tween. Set delay and loops before putting the tween into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The default is <see cref="Ease.OutQuad"/>; sequences, punches, shakes and jumps run evenly.</summary>
        public T WithEase(Ease ease)
        {
            (tween.Ease, tween.CustomEase) = (ease, null);
            return tween;
        }

        /// <summary>A "back" ease with an overshoot of its own; the usual one is 1.7.</summary>
        public T WithEase(Ease ease, float overshoot)
        {
            tween.CustomEase = t => ease.Evaluate(t, overshoot);
            return tween;
        }

        public T WithEase(Curve curve)
        {
            tween.CustomEase = curve.Evaluate;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>A negative count is <see cref="Tween.Endless"/>, and 0 plays once.</summary>
        public T WithLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count < 0 ? Tween.Endless : Math.Max(count, 1), type);
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale. Inside a sequence, the sequence decides.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Plays from the end value to the start value.</summary>
        public T Inverted(bool isInverted = true)
        {
            tween.IsInverted = isInverted;
            return tween;
        }

        /// <summary>Names what the tween moves: it dies with it, and <see cref="Tween.KillAll"/> finds it by it.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>A key for <see cref="Tween.KillAll"/>, compared by equality.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Kills the tween when this object or component is destroyed.</summary>
        public T LinkTo(object owner)
        {
            tween.Link = owner;
            return tween;
        }

        /// <summary>Runs after the delay, before the start value is read.</summary>
        public T OnStart(Action callback)
        {
            tween.Starting += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs however the tween ends, after its completion too.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
