namespace Brickvolley.Engine.Ui;

/// <summary>Keeps the pointer and the focus from everything that is drawn before its object.</summary>
public sealed class Modal : Component;
