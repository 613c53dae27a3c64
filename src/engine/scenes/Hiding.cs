namespace Brickvolley.Engine.Scenes;

/// <summary>What tools that list, edit or save objects should not do with one.</summary>
[Flags]
public enum Hiding
{
    None = 0,
    Unlisted = 1,
    Uninspected = 2,
    Unsaved = 4 | 16 | 32,
    Locked = 8,
    Internal = Unlisted | Unsaved | Locked,
}
