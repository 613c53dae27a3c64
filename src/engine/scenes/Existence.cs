using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Engine.Scenes;

/// <summary>A reference can outlast what it refers to: these treat missing and destroyed alike.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
