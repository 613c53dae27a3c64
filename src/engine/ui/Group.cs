namespace Brickvolley.Engine.Ui;

/// <summary>Fades its object and everything under it, or takes it all out of the player's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer and the focus pass through as if nothing were there.</summary>
    public bool TakesInput { get; set; } = true;
}
