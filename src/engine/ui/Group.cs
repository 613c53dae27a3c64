namespace Brickvolley.Engine.Ui;

/// <summary>Fades its object and everything under it, or takes it all out of the player's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer and the focus pass through as if nothing were there.</summary>
    public bool TakesInput { get; set; } = true;
}

/// <summary>Keeps the pointer and the focus from everything that is drawn before its object.</summary>
public sealed class Modal : Component;

/// <summary>What lies under its object is neither drawn nor hit outside the object's rectangle.</summary>
public sealed class Clipper : Element;
