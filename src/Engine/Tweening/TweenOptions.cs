namespace Lantern.Engine;

/// <summary>A tween's settings, chained onto the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Ease(Ease ease)
        {
            (tween.Easing, tween.Shape) = (ease, null);
            return tween;
        }

        /// <summary>The curve's value over 0..1 is the progress; it may leave 0..1.</summary>
        public T Ease(Curve curve)
        {
            tween.Shape = curve;
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.StartDelay = seconds;
            return tween;
        }

        /// <summary>Runs at any time scale. Inside a sequence, the sequence's setting holds.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Plays so many passes, −1 for ever; a yoyo plays every second one backwards.</summary>
        public T Loop(int passes = -1, bool yoyo = false)
        {
            if (tween is TweenSequence)
                throw new InvalidOperationException("A sequence plays once: loop the tweens in it.");
            (tween.Passes, tween.Yoyo) = (passes == 0 ? 1 : passes, yoyo);
            return tween;
        }

        public T OnComplete(Action? call)
        {
            tween.Completed += call;
            return tween;
        }

        /// <summary>Calls back after each step's value is written.</summary>
        public T OnUpdate(Action call)
        {
            tween.Updated += call;
            return tween;
        }
    }
}
