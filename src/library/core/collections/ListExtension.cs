namespace Brickvolley.Core;

/// <summary>The shuffle that follows the engine's seed.</summary>
public static class ListExtension
{
    /// <summary>Swaps as many random pairs as there are elements. Not every order is equally likely.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        var random = Runtime.Current.Random;
        for (var i = 0; i < list.Count; i++)
            list.Swap(random.NextInt(0, list.Count), random.NextInt(0, list.Count));
    }
}
