/*
 * Shuffles a list in place, taking its randomness from the service passed in.
 */
namespace Thistledown.Game.Core.Randomness;

public static class ShuffleExtensions
{
    public static void FisherYatesShuffle<T>(this IList<T> items, IRandomService random)
    {
        for (var i = 0; i < items.Count - 1; i++)
        {
            // Drawing from i, not from 0, leaves settled places alone and makes every order
            // equally likely.
            var j = random.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
