namespace Brickvolley.Board;

/// <summary>What can stand in a cell. The numbers are the tile ids of the level files, so they never change.</summary>
public enum PieceKind
{
    Square = 0,

    /// <summary>Its right angle is at the bottom left until the tile's flags turn it.</summary>
    Triangle = 1,

    Circle = 2,
    Diamond = 3,

    /// <summary>Has twice its row's hit points.</summary>
    Tough = 4,

    /// <summary>Has three times its row's hit points.</summary>
    Armoured = 5,

    /// <summary>Never moves down, and so holds up whatever rests on it.</summary>
    Fixed = 6,

    /// <summary>Moves down two rows a turn.</summary>
    Fast = 7,

    /// <summary>Cannot be hurt every other turn. It starts closed in the level's even rows.</summary>
    Door = 8,

    /// <summary>Blasts the eight cells around it when destroyed.</summary>
    Bomb = 9,

    /// <summary>Has no hit points and need not be cleared; only a bomb or the eraser removes it.</summary>
    SteelSquare = 10,

    SteelTriangle = 11,

    /// <summary>One more ball from the next turn on.</summary>
    BonusBall = 12,

    /// <summary>Each ball that passes hurts the nearest brick on either side. It lasts for one turn of use.</summary>
    HorizontalLaser = 13,

    VerticalLaser = 14,

    /// <summary>One beam that starts to the right and turns with each ball. It lasts for two turns of use.</summary>
    RotatingLaser = 15,

    /// <summary>
    /// Scatters balls upward, for one turn of use. Hardly any ball gets down through its cell, so together with steel
    /// and doors it must not close off a part of the board: the volley would never end.
    /// </summary>
    Diffuser = 16,

    /// <summary>Makes the first three balls that pass big and heavy.</summary>
    PowerUp = 17,

    /// <summary>A bomb that reaches two cells far.</summary>
    BigBomb = 18,

    /// <summary>The booster's wall for one turn; not for levels.</summary>
    IronBlock = 19,
}
