namespace Brickvolley.Board;

/// <summary>On a level's tile map: the balls that the player starts with.</summary>
public sealed class LevelInfo : Component
{
    public int ballCount = 50;
}

/// <summary>On a level's tile map: the base hit points of each row.</summary>
public sealed class LevelLineInfo : Component
{
    public float[] hps = [];
}
