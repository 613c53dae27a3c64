namespace Brickvolley.Board;

/// <summary>The layers and tags by which the board's colliders are told apart.</summary>
public static class BoardLayers
{
    public const string BallTag = "Ball";
    public const string BrickTag = "Brick";
    public const string PlatformTag = "Platform";

    public static readonly Layers Wall = Layers.Named("Wall");
    public static readonly Layers Platform = Layers.Named("Platform");

    /// <summary>Solid pieces.</summary>
    public static readonly Layers Brick = Layers.Named("Brick");

    public static readonly Layers Item = Layers.Named("Item");
    public static readonly Layers Trigger = Layers.Named("Trigger");

    /// <summary>Whatever takes up a cell.</summary>
    public static readonly Layers Pieces = Brick | Item | Trigger;
}
