using System.Reflection;

namespace Brickvolley.Core;

/// <summary>Adds components to objects.</summary>
public static class VnComponentUtil
{
    public static T AddOrGetComponent<T>(this SceneObject obj) where T : Component, new() =>
        vn.GetOrAddComponent<T>(obj);

    /// <summary>Adds a component of the source's own class, then assigns it the source's public fields.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var copy = destination.Add((T)Activator.CreateInstance(type)!);
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(copy, field.GetValue(source));
        return copy;
    }
}
