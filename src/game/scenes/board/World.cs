namespace Brickvolley.Scenes;

/// <summary>
/// The sorting orders of the board's world, from back to front. Balls are at 0, and at 1 when powered up.
/// </summary>
static class Depth
{
    public const int Sky = -100;
    public const int Stars = -90;
    public const int Field = -80;
    public const int Piece = -20;
    public const int Gloss = -15;
    public const int Mark = -14;
    public const int Outline = -13;
    public const int Beam = -12;
    public const int Number = -10;
    public const int BallGlow = -2;
    public const int AimLine = -1;
    public const int Particles = 5;
}

/// <summary>What the widget kit is to the screens, for the board's world. Measures are world units.</summary>
static class World
{
    public static SceneObject Picture(string sprite, int depth, Color? color = null, Material? material = null) =>
        new SceneObject(sprite[(sprite.IndexOf('/') + 1)..]).With(new SpriteRenderer
        {
            Sprite = Ui.Sprite(sprite),
            SortingOrder = depth,
            Color = color ?? Color.White,
            Material = material,
        });

    /// <summary>A sprite stretched over an area.</summary>
    public static SceneObject Fill(string sprite, Rect area, int depth, Color color, Material? material = null)
    {
        var fill = Picture(sprite, depth, color, material).Placed(area.Center);
        fill.Transform.LocalScale = new Vector3(area.Size / Ui.Sprite(sprite).Size, 1);
        return fill;
    }

    extension(SceneObject thing)
    {
        public SceneObject Placed(Vector2 position)
        {
            thing.Transform.LocalPosition = position.ToVector3();
            return thing;
        }

        /// <summary>Gives its renderer the copy of its material that the palette recolours.</summary>
        public SceneObject Themed() => thing.With(new SharedMaterialReinstantiater());
    }
}
