namespace Brickvolley.Engine.Ui;

/// <summary>What lies under its object is neither drawn nor hit outside the object's rectangle.</summary>
public sealed class Clipper : Element;
