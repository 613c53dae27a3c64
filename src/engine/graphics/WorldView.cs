/*
 * Keeps the listed renderers and draws them for a camera from the lowest sorting order up,
 * dropping stopped ones first.
 */
using System.Runtime.InteropServices;

namespace Brickvolley.Engine.Graphics;

/// <summary>A runtime's cameras and renderers.</summary>
sealed class WorldView
{
    readonly List<Renderer> renderers = [];
    readonly List<long> keys = [];
    int lastSerial;

    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        if (renderer.Serial == 0)
            renderer.Serial = ++lastSerial;
        if (!renderer.IsListed)
            renderers.Add(renderer);
        renderer.IsListed = true;
    }

    public void Draw(DrawList list, Camera camera)
    {
        // The test also clears the flag of what it removes, so that Add can list it again.
        renderers.RemoveAll(static renderer => !(renderer.IsListed = renderer.IsRunning));
        keys.Clear();
        // Order fills the high half and the serial, kept for life, settles ties.
        foreach (var renderer in renderers)
            keys.Add(((long)renderer.SortingOrder << 32) + renderer.Serial);
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(renderers));

        var view = camera.View;
        foreach (var renderer in renderers)
            renderer.Draw(list, view);
    }
}
