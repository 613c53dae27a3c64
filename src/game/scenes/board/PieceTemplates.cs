/*
 * Makes a complete brick object for each PieceKind, called through the templates that BoardScene
 * stores in Game.prefBricks. Build picks the recipe and stamps the result with its id. The recipes
 * narrow down in layers: Square, Door and Bomb go through Numbered, Emitter goes through Ring, and
 * they all end in Piece, which joins picture, collider and Brick and sets the tag. Sizes follow
 * the cell given to the constructor, and the materials are shared by the pieces of one instance.
 */
using static Brickvolley.Board.Brick;

namespace Brickvolley.Scenes;

/// <summary>The look, outline and settings of every kind of piece.</summary>
sealed class PieceTemplates(Vector2 cell, Material themed)
{
    /// <summary>Of the rings that balls pass through.</summary>
    const float RingRadius = 0.36f;

    static readonly Color Purple = Color.Hex(0xa06bff);
    static readonly Color Slate = Color.Hex(0x8fa3e8);

    // Set tight, so that three digits stay large where there is little room.
    static readonly TextStyle NumberStyle =
        new(0.4f) { Tracking = -0.03f, Outline = 0.07f, OutlineColor = Color.Hex(0x0b1026, 0.85f) };

    /// <summary>
    /// For pieces with a colour of their own. The themed material is the one the palette recolours.
    /// </summary>
    readonly Material plain = Material.WithEffects("Piece");
    /// <summary>
    /// Additive, so beams brighten what they cross instead of hiding it.
    /// </summary>
    readonly Material light = new("Light") { Additive = true };

    public SceneObject Build(PieceKind kind)
    {
        // The arms create their Brick on the spot, so no two pieces share hit points or settings.
        // A new PieceKind without an arm still compiles, but throws as soon as its piece is built.
        var piece = kind switch
        {
            PieceKind.Square => Square(new Brick()),
            PieceKind.Triangle => Numbered("triangle", Triangle(), new Brick(), numberRoom: 0.54f, numberSize: 0.34f)
                .With(new SceneObject("TextOffset").Placed(new Vector2(-0.175f, -0.175f))),
            PieceKind.Circle =>
                Numbered("circle", new CircleCollider(cell.X / 2) { KeepsSize = true }, new Brick(), 0.7f),
            PieceKind.Diamond => Numbered("diamond", Diamond(), new Brick(), numberRoom: 0.62f, numberSize: 0.36f),
            PieceKind.Tough => Square(new Brick { hpScale = 2 }, Purple).With(Mark("mark-tough")),
            PieceKind.Armoured =>
                Square(new Brick { hpScale = 3 }, Slate, numberRoom: 0.66f).With(Mark("mark-shield")),
            PieceKind.Fixed => Square(new Brick { moveSpeed = 0 }).With(Mark("mark-fixed")),
            PieceKind.Fast => Square(new Brick { moveSpeed = 2 }).With(Mark("mark-fast")),
            PieceKind.Door => Door(),
            PieceKind.Bomb => Bomb("mark-bomb", range: 1),
            PieceKind.BigBomb => Bomb("mark-big-bomb", range: 2),
            PieceKind.SteelSquare => Steel("steel-square", Box()),
            PieceKind.SteelTriangle => Steel("steel-triangle", Triangle()),

            // Its hit points are never shown or lost, but they keep bombs from blowing it away like steel.
            PieceKind.IronBlock => Piece("iron-block", Box(), new Brick { defenseType = DefenseType.Always }),

            PieceKind.BonusBall => Ring("bonus-ball", new Brick { isItem = true }, new BonusBall()),
            PieceKind.Diffuser => Ring("diffuser", new Brick(), new BallDiffuser()),
            PieceKind.PowerUp => Ring(
                "power-up",
                new Brick { triggerLifeTime = 3, triggerLifeType = TriggerLifeType.PerHit },
                new PowerUpBrick()),
            PieceKind.HorizontalLaser =>
                Emitter("laser-horizontal", Laser.Direction.Horizontal).With(Beam(180), Beam(0)),
            PieceKind.VerticalLaser => Emitter("laser-vertical", Laser.Direction.Vertical).With(Beam(90), Beam(270)),
            PieceKind.RotatingLaser => Emitter("laser-rotating", Laser.Direction.Rotational, turns: 2)
                .With(Beam(0).With(Mark("laser-pointer"))),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        // SetTemplates fills prefBricks in the order of the enum's values, so this id is also the
        // index of the template as long as those values run from 0 without gaps.
        piece.Require<Brick>().tileId = (int)kind;
        return piece.Named(kind.ToString());
    }

    // Solid outlines fill their cells, so that a row is a flat wall.
    BoxCollider Box() => new(cell) { KeepsSize = true };

    /// <summary>
    /// The right angle is at the lower left, which is why the number of this piece is shifted down
    /// and to the left by TextOffset.
    /// </summary>
    PolygonCollider Triangle() => Polygon(new(-1, -1), new(1, -1), new(-1, 1));

    PolygonCollider Diamond() => Polygon(new(0, -1), new(1, 0), new(0, 1), new(-1, 0));

    /// <summary>
    /// Corners are given in half cells from the centre: in a cell of 1 by 1, (1, -1) becomes (0.5,
    /// -0.5).
    /// </summary>
    PolygonCollider Polygon(params Vector2[] corners) =>
        new([.. corners.Select(corner => corner * cell / 2)]) { KeepsSize = true };

    /// <summary>
    /// Without a material the piece gets the plain one, so a caller that wants theme colours has to
    /// pass the themed one.
    /// </summary>
    SceneObject Piece(string sprite, Collider outline, Brick brick, Color? color = null, Material? material = null)
    {
        var piece = World.Picture($"pieces/{sprite}", Depth.Piece, color, material ?? plain).With(outline, brick);
        piece.Tag = BoardLayers.BrickTag;
        return piece;
    }

    SceneObject Square(Brick brick, Color? color = null, float numberRoom = 0.76f) =>
        Numbered("square", Box(), brick, numberRoom, color: color);

    /// <param name="color">Without one, it takes the theme's.</param>
    SceneObject Numbered(
        string shape, Collider outline, Brick brick, float numberRoom, float numberSize = 0.4f, Color? color = null)
    {
        // Both halves of theming go together here, the themed material and the Themed call. A
        // piece with a given colour, such as a tough brick or a bomb, gets neither and keeps that
        // colour when the palette changes.
        var piece = color == null
            ? Piece(shape, outline, brick, material: themed).Themed()
            : Piece(shape, outline, brick, color);
        // The outline starts fully transparent: it is there from the beginning but unseen until
        // its alpha is raised through the brick's outlineRend.
        piece.With(
            World.Picture($"pieces/{shape}-gloss", Depth.Gloss),
            World.Picture($"pieces/{shape}-outline", Depth.Outline, Color.White.Faded(0)).As(out SpriteRenderer pulse),
            new SceneObject("HpText").With(new WorldText
            {
                Style = NumberStyle.Sized(numberSize),
                Room = new Vector2(numberRoom, 1),
                SortingOrder = Depth.Number,
            }));
        brick.outlineRend = pulse;
        return piece;
    }

    /// <summary>
    /// The two leaves have to be made first, since OpenCloseBrick takes their transforms. The
    /// narrower number room keeps the digits between them.
    /// </summary>
    SceneObject Door() =>
        Square(new Brick { defenseType = DefenseType.Toggle }, numberRoom: 0.64f)
            .With(Mark("mark-door"), Mark("door-left").Keep(out var left), Mark("door-right").Keep(out var right))
            .With(new OpenCloseBrick { leftDoor = left.Transform, rightDoor = right.Transform });

    SceneObject Bomb(string mark, float range) =>
        Square(new Brick(), Theme.Danger, numberRoom: 0.6f).With(Mark(mark)).With(new BombBrick { range = range });

    /// <summary>
    /// Goes straight to Piece, so it has no number and no outline to pulse.
    /// </summary>
    SceneObject Steel(string sprite, Collider outline) =>
        Piece(sprite, outline, new Brick { hasHp = false, defenseType = DefenseType.Always });

    SceneObject Ring(string sprite, Brick brick, Component behaviour)
    {
        // Changes the brick the caller passed in, so no ring has to switch off hit points itself.
        // The trigger collider lets balls through while still reporting them, and its radius of
        // 0.36 is fixed, unlike the outlines that follow the cell.
        brick.hasHp = false;
        return Piece(sprite, new CircleCollider(RingRadius) { IsTrigger = true, KeepsSize = true }, brick)
            .With(behaviour);
    }

    /// <summary>
    /// The turns become the brick's triggerLifeTime: 1 for the fixed lasers, 2 for the rotating
    /// one. The triggerLifeType keeps its default, whereas the power-up asks for PerHit.
    /// </summary>
    SceneObject Emitter(string sprite, Laser.Direction direction, int turns = 1) =>
        Ring(sprite, new Brick { triggerLifeTime = turns }, new Laser { direction = direction });

    /// <summary>
    /// One beam runs in one direction, so a straight laser takes two that are half a turn apart, 0
    /// and 180 or 90 and 270. The ray starts hidden and the LaserBeam disabled, so a new piece does
    /// not fire. What is added to the beam, like the pointer of the rotating laser, turns with it.
    /// </summary>
    SceneObject Beam(float degrees) =>
        new SceneObject("Beam").Turned(degrees)
            .With(World.Picture("effects/beam", Depth.Beam, material: light).Inactive().Keep(out var ray))
            .With(new LaserBeam { light = ray, Enabled = false });

    static SceneObject Mark(string sprite) => World.Picture($"pieces/{sprite}", Depth.Mark);
}
