namespace Brickvolley.Engine.Tweens;

/// <summary>Settings for any tween, to be chained where it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Give it before the tween goes into a sequence.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Ignores the clock's scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Stays alive after completion, to be restarted. While it waits it costs nothing.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Sets the <see cref="Tween.Target"/>.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Adds to <see cref="Tween.Completed"/>.</summary>
        public T WhenCompleted(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Adds to <see cref="Tween.Settled"/>.</summary>
        public T WhenSettled(Action callback)
        {
            tween.Settled += callback;
            return tween;
        }

        /// <summary>Adds to <see cref="Tween.Died"/>.</summary>
        public T WhenDead(Action callback)
        {
            tween.Died += callback;
            return tween;
        }
    }
}
