namespace Brickvolley.Scenes;

/// <summary>
/// The kit's ready-made animations. All run on real time, so they go on while the game is frozen or sped up.
/// </summary>
public static class Motions
{
    extension(SceneObject element)
    {
        public SceneObject Animated(params Motion[] motions) =>
            element.With(new Animator(motions) { UsesRealTime = true });

        /// <summary>
        /// Fades and springs in whenever it is activated. It fades away when it is deactivated, or when its animator's
        /// flag "Show" is cleared.
        /// </summary>
        public SceneObject Appearing(float fromScale = 1)
        {
            var group = element.Add(new Group());
            var ease = fromScale < 1 ? Ease.OutBack : Ease.OutQuad;
            return element.With(new Afterimage()).Animated(
                new Motion("Appear", 0.26f, Appear) { When = ("Show", true) },
                new Motion("Vanish", 0.16f, Vanish) { When = ("Show", false), Reverses = "Appear" });

            void Appear(float t)
            {
                (group.Alpha, group.TakesInput) = (Math.Min(t * 2, 1), true);
                element.Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1, ease.At(t)));
            }

            void Vanish(float t) => (group.Alpha, group.TakesInput) = (1 - t, false);
        }

        /// <summary>Springs to its size from another whenever it is activated.</summary>
        public SceneObject Popping(float fromScale = 0) =>
            element.Animated(new Motion("Pop", 0.3f, t =>
                element.Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1, Ease.OutBack.At(t)))));

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public SceneObject Breathing(float depth = 0.03f, float seconds = 1.6f) =>
            element.Looping(seconds, t => element.Transform.LocalScale = new Vector3(1 + depth * float.SinPi(2 * t)));

        public SceneObject Spinning(float seconds) => element.Looping(seconds, t => element.Turned(-360 * t));

        /// <summary>Shakes for a moment, now and then.</summary>
        public SceneObject Wiggling() =>
            element.Looping(2.4f, t => element.Turned(12 * float.SinPi(24 * t) * Math.Max(1 - 4 * t, 0)));

        /// <summary>Repeats a pose, which is given the share of the round, from 0 to 1.</summary>
        public SceneObject Looping(float seconds, Action<float> pose) =>
            element.Animated(new Motion("Loop", seconds, pose) { Loops = true });
    }
}
