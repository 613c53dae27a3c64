namespace Brickvolley.Levels;

/// <summary>The choices that a designer leaves to chance.</summary>
static class Dice
{
    /// <summary>A generator of its own for each combination of numbers.</summary>
    public static SeededRandom For(params ReadOnlySpan<int> numbers)
    {
        var dice = new SeededRandom(0);
        foreach (var number in numbers)
            dice.Seed(dice.NextInt(0, int.MaxValue) ^ number);
        return dice;
    }

    /// <summary>Both ends are possible.</summary>
    public static int Roll(this SeededRandom dice, int min, int max) => dice.NextInt(min, max + 1);

    public static bool Chance(this SeededRandom dice, float share) => dice.Next01() < share;

    public static T Pick<T>(this SeededRandom dice, params IReadOnlyList<T> choices) =>
        choices[dice.NextInt(0, choices.Count)];

    public static char Letter(this SeededRandom dice, string choices) => choices[dice.NextInt(0, choices.Length)];

    public static List<T> Shuffled<T>(this SeededRandom dice, IEnumerable<T> items) =>
        [.. items.OrderBy(_ => dice.Next01())];

    /// <summary>Deals the cards for ever, shuffled anew each round so that none comes again soon.</summary>
    public static IEnumerable<T> Deal<T>(this SeededRandom dice, IEnumerable<T> cards)
    {
        var deck = dice.Shuffled(cards);
        while (true)
        {
            foreach (var card in deck)
                yield return card;
            var drift = deck.Count / 2f;
            deck = [.. deck.Index().OrderBy(card => card.Index + dice.Between(0, drift)).Select(card => card.Item)];
        }
    }
}
