namespace Brickvolley.Board;

/// <summary>One cell of a level, decoded: the kind of piece and how it is turned.</summary>
public readonly record struct TileWord(
    int tileId, bool flipVertical = false, bool flipHorizontal = false, bool rot90 = false, int brushId = 0)
{
    /// <summary>The word of a cell with nothing in it.</summary>
    public const uint Empty = TileMap.Empty;

    const uint FlipVerticalBit = 1u << 31;
    const uint FlipHorizontalBit = 1u << 30;
    const uint Rot90Bit = 1u << 29;
    const int BrushShift = 16;
    const uint BrushMask = 0xFFF;
    const uint TileMask = 0xFFFF;

    public PieceKind Kind => (PieceKind)tileId;

    /// <summary>The flags as one rotation. A flip is a half turn about an axis that lies in the board.</summary>
    public Quaternion Rotation =>
        Geometry.Turn(Vector3.UnitZ, rot90 ? -90 : 0)
        * Geometry.Turn(Vector3.UnitY, flipHorizontal ? 180 : 0)
        * Geometry.Turn(Vector3.UnitX, flipVertical ? 180 : 0);

    public static TileWord Decode(uint word) => new(
        tileId: (int)(word & TileMask),
        flipVertical: (word & FlipVerticalBit) != 0,
        flipHorizontal: (word & FlipHorizontalBit) != 0,
        rot90: (word & Rot90Bit) != 0,
        brushId: word == Empty ? 0 : (int)(word >> BrushShift & BrushMask));

    public uint Encode() =>
        (uint)tileId & TileMask
        | ((uint)brushId & BrushMask) << BrushShift
        | (flipVertical ? FlipVerticalBit : 0)
        | (flipHorizontal ? FlipHorizontalBit : 0)
        | (rot90 ? Rot90Bit : 0);
}
