namespace Brickvolley.Engine;

/// <summary>What a <see cref="Runtime"/> runs: a program's identity, load-time initialisers and scenes.</summary>
public sealed record Application(string Id, string Name)
{
    /// <summary>Run once, before the first scene.</summary>
    public IReadOnlyList<Action> Initialisers { get; init; } = [];

    /// <summary>By name, the code that fills each scene.</summary>
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();
}
