/*
 * Lays out what the board has in world space: camera, backdrop, colliders and the drawn frame. The
 * origin is the middle of the platform's upper edge; View is measured from it in canvas sizes
 * divided by Zoom, and FieldArea in the grid cells of Game. Field makes the solids and hands Game
 * its floor, ball start and prediction line, while Frame draws the same edges. Both start from
 * FieldArea, so a change of grid moves collisions and picture together.
 */
namespace Brickvolley.Scenes;

public sealed partial class BoardScene
{
    const float WallThickness = 2;
    const float LineWidth = 0.035f;

    /// <summary>A resting ball hovers this far above the platform, so that it lands only on its way down.</summary>
    const float Clearance = 0.02f;

    /// <summary>What the camera sees.</summary>
    static readonly Rect View =
        new(-Theme.Width / 2 / Zoom, -PlatformLevel / Zoom, Theme.Width / Zoom, Theme.Height / Zoom);

    /// <summary>Between the walls, the ceiling and the platform.</summary>
    Rect FieldArea => Rect.Between(
        new Vector2(-Game.ScreenGridWidth / 2f, 0) * Game.CellSize,
        new Vector2(Game.ScreenGridWidth / 2f, Game.ScreenGridHeight) * Game.CellSize);

    static SceneObject MainCamera()
    {
        var camera = new SceneObject("Main Camera")
            .With(new Camera { HalfHeight = View.Height / 2, Background = Theme.SkyBottom });
        // Centred on View, which begins 432 / 98, about 4.41 units, below zero. World height 0
        // therefore appears 432 canvas units above the bottom, level with what the Hud docks at
        // PlatformLevel.
        camera.Transform.Position = View.Center.ToVector3(-10);
        return camera;
    }

    static SceneObject Backdrop()
    {
        // One unit larger than the view in each direction, which leaves half a unit to spare on
        // every side.
        var sky = Rect.Around(View.Center, View.Size + Vector2.One);
        return new SceneObject("Backdrop")
            .With(World.Fill("ui/fade", sky, Depth.Sky, Theme.SkyTop), SinkingStars(0), SinkingStars(View.Width));

        // Two tiles that take turns would not cover the height, so each carries a twin two tiles above itself.
        static SceneObject SinkingStars(float y)
        {
            const string Stars = "effects/starfield";
            // A tile is a square as wide as the view, w. The two start at heights 0 and w and
            // their twins at 2w and 3w, a column without gaps. The twin's offset is given in the
            // sprite's own size because, as a child, it shares the tile's scale.
            return World.Fill(Stars, Rect.Around(new Vector2(0, y), new Vector2(View.Width)), Depth.Stars, Color.White)
                .With(World.Picture(Stars, Depth.Stars).Placed(new Vector2(0, 2 * Ui.Sprite(Stars).Size.Y)))
                .With(new BackgroundScroller { direction = EndlessScroll.Direction.Vertical, speed = 0.2f });
        }
    }

    SceneObject Field()
    {
        var field = FieldArea;
        // Grows the field by the wall thickness on all sides, so the solids lie outside it with
        // their inner faces on its edge. The platform, for one, reaches from -2 up to 0.
        var outer = Rect.Around(field.Center, field.Size + new Vector2(2 * WallThickness));
        var platform = Solid("Platform", outer with { Height = WallThickness }, BoardLayers.Platform, isTrigger: true);
        platform.Tag = BoardLayers.PlatformTag;

        // Left at the origin to mark the platform's surface; the collider's own object sits at its
        // centre, one unit lower.
        Game.platform = new SceneObject("Floor").Transform;
        // The centre rests at 0.15 + 0.02 = 0.17, so the ball's lower edge is 0.02 above the
        // platform.
        Game.ballStartPosition = new SceneObject("BallStart")
            .Placed(new Vector2(0, EffectTemplates.BallRadius + Clearance)).Transform;
        Game.predictionLine =
            new DottedLine { Dot = Ui.Sprite("effects/aim-dot"), sortingOrder = Depth.AimLine, Delta = 0.36f };

        return new SceneObject("Field").With(
            Solid("LeftWall", outer with { Width = WallThickness }, BoardLayers.Wall),
            Solid("RightWall", outer with { X = field.Max.X, Width = WallThickness }, BoardLayers.Wall),
            Solid("Ceiling", outer with { Y = field.Max.Y, Height = WallThickness }, BoardLayers.Wall),
            platform,
            Game.platform.Owner,
            Game.ballStartPosition.Owner,
            new SceneObject("PredictionLine").With(Game.predictionLine).Inactive());
    }

    /// <summary>The look of the walls and the platform.</summary>
    SceneObject Frame()
    {
        var field = FieldArea;
        // The side lines lie just outside the field and reach one line width above it, which
        // closes the corners beside the top line, itself only as wide as the field.
        var rim = Rect.Around(field.Center, field.Size + new Vector2(2 * LineWidth));
        return new SceneObject("Frame").Inactive().With(
            World.Fill("ui/white", field, Depth.Field, Color.Hex(0x060a1c, 0.55f)),
            Line("ui/white", rim with { Width = LineWidth }, 0.6f),
            Line("ui/white", rim with { X = field.Max.X, Width = LineWidth }, 0.6f),
            Line("ui/white", field with { Y = field.Max.Y, Height = LineWidth }, 0.6f),
            Line("ui/fade", View with { Y = -0.7f, Height = 0.7f }, 0.3f),
            Line("ui/white", View with { Y = -0.07f, Height = 0.07f }, 1));

        // Themed, so the palette recolours the lines but not the dark fill behind them.
        SceneObject Line(string sprite, Rect area, float alpha) =>
            World.Fill(sprite, area, Depth.Field, Color.White.Faded(alpha), themed).Themed();
    }

    /// <summary>
    /// The object is placed at the centre of the area because the collider is given only a size and
    /// spreads evenly around its owner.
    /// </summary>
    static SceneObject Solid(string name, Rect area, Layers layer, bool isTrigger = false) =>
        new SceneObject(name) { Layer = layer }.Placed(area.Center)
            .With(new BoxCollider(area.Size) { IsTrigger = isTrigger });
}
