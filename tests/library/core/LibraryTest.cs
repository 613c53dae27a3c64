using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

/// <summary>A started library, and a place for callbacks to leave notes.</summary>
public abstract class LibraryTest : IDisposable
{
    protected LibraryStage Stage { get; } = new();
    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(vn.almostEqual(expected, actual, 0.001f), $"Expected {expected}, but got {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(expected.toVec3(), actual.toVec3());

    protected Action Note(string text) => () => Notes.Add(text);

    protected Canvas AddCanvas(string name = "Canvas") => Stage.Add(Element.Create(name)).Add<Canvas>();

    /// <summary>Ten units high, ten in front of the plane z = 0: 192 pixels a unit.</summary>
    protected Camera AddCamera()
    {
        var camera = Stage.Add(new Camera());
        camera.Transform.z(-10);
        return camera;
    }

    protected T AddElement<T>(Canvas canvas, T element, float x = 0, float y = 0) where T : Element
    {
        var owner = Element.Create(typeof(T).Name);
        owner.Rect.AnchoredPosition = new Vector2(x, y);
        owner.SetParent(canvas.Owner);
        return owner.Add(element);
    }

    /// <summary>A sprite of one unit square.</summary>
    protected SpriteRenderer AddSprite(Material? material = null) =>
        Stage.Add(new SpriteRenderer { Sprite = Sprite.Of(new Texture(100, 100)), Material = material });

    protected Quad[] Picture()
    {
        var list = new DrawList();
        Stage.Runtime.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>The bytes that an action allocates once it has been warmed up.</summary>
    protected static long Allocated(Action action)
    {
        action();
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
