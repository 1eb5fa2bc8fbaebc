/*
 * Gives Random the draws of random play, repeatable from a seed for as long as their order stays
 * the same.
 */
namespace Thistledown.Harness.RandomPlay;

internal static class Chance
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

        public T PickByWeight<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
        {
            // Weights 1 and 3 with a draw of 0.5 take left from 2 to 1 to -2, so the second choice
            // wins. Should rounding leave none below zero, the last one is taken.
            var left = dice.NextDouble() * choices.Sum(weightOf);
            return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
        }

        public Vector2 PointWithin(Vector2 size) => new Vector2(dice.NextSingle(), dice.NextSingle()) * size;
    }
}
