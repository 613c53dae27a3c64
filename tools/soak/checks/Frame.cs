namespace Brickvolley.Soak;

/// <summary>A frame that has just been played.</summary>
/// <param name="HasKeys">A key was hit, which may have used a booster for free.</param>
sealed record Frame(Playthrough Play, IReadOnlyList<LogEntry> Log, bool HasKeys)
{
    /// <summary>The boosters that acted on the board.</summary>
    public List<BoosterType> Boosters { get; } =
    [
        .. Log.Where(entry => entry.Text.Contains("--UseBooster"))
            .Select(entry => Holdings.Types.Single(type => entry.Text.Contains($"{type}"))),
    ];
}

/// <summary>Follows one run of the game from frame to frame.</summary>
interface IFrameCheck
{
    /// <exception cref="SoakFailure">The frame broke a rule.</exception>
    void Check(Frame frame);
}
