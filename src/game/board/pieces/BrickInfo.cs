namespace Brickvolley.Board;

/// <summary>All that an undo needs to put a piece back.</summary>
public readonly record struct BrickInfo(
    int tileId,
    bool hasHp,
    float currentHp,
    Brick.DefenseState defenseState,
    Vector2 destination,
    bool isTriggered,
    int currentTriggerLife,
    Vector3 position,
    Quaternion rotation);
