namespace Brickvolley.Board;

/// <summary>What an item does once it has flown to the launch point, at the end of the turn.</summary>
public interface IItemBrick
{
    void JoinToBall();
}

/// <summary>What a trigger piece does to a ball that enters it.</summary>
public interface ITriggerEnterHandler
{
    /// <summary>True if the contact costs a life of a piece whose lives go per hit.</summary>
    bool HandleTriggerEnter(Collider other);
}

/// <summary>What a trigger piece does when a ball leaves it.</summary>
public interface ITriggerExitHandler
{
    bool HandleTriggerExit(Collider other);
}
