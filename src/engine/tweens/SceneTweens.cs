namespace Brickvolley.Engine.Tweens;

/// <summary>Ready-made tweens. The target of each is the transform or renderer that it was called on.</summary>
public static class SceneTweens
{
    extension(Transform transform)
    {
        public Tween<Vector3> MoveTo(Vector3 position, float seconds) =>
            Tween.Of(() => transform.Position, value => transform.Position = value, position, seconds).For(transform);

        /// <summary>Changes the world y alone.</summary>
        public Tween<float> MoveYTo(float y, float seconds) =>
            Tween.Of(() => transform.Position.Y, value => transform.Position = transform.Position with { Y = value },
                y, seconds).For(transform);

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(() => transform.LocalScale, value => transform.LocalScale = value, scale, seconds).For(transform);

        public Tween<Vector3> ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>
        /// A fading shake that ends exactly where it began. Each jolt goes back the way the last one came, give or
        /// take <paramref name="scatter"/> degrees. An earlier shake of the same object is completed first.
        /// </summary>
        public Tween Shake(
            float seconds, Vector3 strength, int joltsPerSecond, float scatter = 90, Ease ease = Ease.Linear)
        {
            Runtime.Current.Tweens.Each(transform, static tween => (tween as Shake)?.Complete());
            return new Shake(transform, seconds, strength, joltsPerSecond, scatter, ease).For(transform);
        }
    }

    extension(SpriteRenderer renderer)
    {
        /// <summary>Changes the colour's alpha alone.</summary>
        public Tween<float> FadeTo(float alpha, float seconds) =>
            Tween.Of(() => renderer.Color.A, value => renderer.Color = renderer.Color with { A = value },
                alpha, seconds).For(renderer);
    }
}
