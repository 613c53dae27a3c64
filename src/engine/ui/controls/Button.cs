namespace Brickvolley.Engine.Ui;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public EngineEvent Clicked { get; } = new();

    internal override void Use() => Clicked.Raise();
}
