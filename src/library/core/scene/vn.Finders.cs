/*
 * Searches the current scene set for objects by root, name or tag and for components by type. The
 * singular forms run the whole matching search and take its first result, or null when there is
 * none, so they save no work over the plural ones. Names and tags are compared exactly, including
 * case.
 */
namespace Brickvolley.Core;

// Unlike the engine's own finders, these see inactive objects too.
public static partial class vn
{
    static SceneSet Scenes => Runtime.Current.Scenes;

    /// <summary>The roots of the scenes and of the templates in use, except locked and internal ones.</summary>
    public static List<SceneObject> FindRootObjects() =>
    [
        .. Scenes.AllObjects().Concat(Scenes.TemplateSamples())
            .Where(each => each is { Parent: null, Hiding: not (Hiding.Locked or Hiding.Internal) }),
    ];

    /// <summary>
    /// Goes through the root list, so template samples are searched as well, which FindObject does
    /// not add.
    /// </summary>
    public static SceneObject? FindRootObject(string name) => FindRootObjects().Find(each => each.Name == name);

    public static SceneObject? FindObject(string name) => FindObjectsAll(name).FirstOrDefault();

    public static SceneObject[] FindObjectsAll(string name) =>
        [.. Scenes.AllObjects().Where(each => each.Name == name)];

    public static SceneObject? FindObjectWithTag(string tag) => FindObjectsWithTagAll(tag).FirstOrDefault();

    public static SceneObject[] FindObjectsWithTagAll(string tag) =>
        [.. Scenes.AllObjects().Where(each => each.Tag == tag)];

    public static T? FindComponentOfType<T>() where T : class => FindComponentsOfTypeAll<T>().FirstOrDefault();

    public static T[] FindComponentsOfTypeAll<T>() where T : class => [.. Scenes.FindAll<T>(includeInactive: true)];

    public static T GetOrAddComponent<T>(SceneObject go) where T : Component, new() => go.Get<T>() ?? go.Add<T>();
}
