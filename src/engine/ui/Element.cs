namespace Brickvolley.Engine.Ui;

/// <summary>A component of an object that has a <see cref="RectTransform"/>.</summary>
public abstract class Element : Component
{
    public RectTransform Rect => Owner.Rect;

    /// <summary>A new object for the interface, centred in its parent.</summary>
    public static SceneObject Create(string name, float width = 100, float height = 100) =>
        new(name, new RectTransform { Size = new Vector2(width, height) });
}

public static class ElementExtensions
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of an object that must be an interface element.</summary>
        public RectTransform Rect => sceneObject.Transform as RectTransform
            ?? throw new InvalidOperationException($"\"{sceneObject.Name}\" is not an interface element.");
    }
}
