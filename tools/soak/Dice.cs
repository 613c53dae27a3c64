/*
 * Adds random choices to SeededRandom, so that the same seed repeats them.
 */
namespace Brickvolley.Soak;

static class Dice
{
    extension(SeededRandom dice)
    {
        public bool OneIn(int cases) => dice.NextInt(0, cases) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.NextInt(0, choices.Count)];

        public T Weigh<T>(params IReadOnlyList<(float Weight, T Choice)> choices)
        {
            var draw = dice.Between(0, choices.Sum(each => each.Weight));
            // Takes weights off the draw until it is used up: with weights 1 and 3, a draw of 2.5
            // falls to 1.5, then -1.5, and picks the second. The last choice catches a remainder
            // left by rounding.
            return choices.FirstOrDefault(each => (draw -= each.Weight) <= 0, choices[^1]).Choice;
        }

        /// <summary>Every order of magnitude between the bounds is as likely as any other.</summary>
        public float Spread(float min, float max) => MathF.Exp(dice.Between(MathF.Log(min), MathF.Log(max)));
    }
}
