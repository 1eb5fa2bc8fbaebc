using Thistledown.Harness.RandomPlay;

namespace Thistledown.Game.Tests;

public sealed class RandomPlayTests
{
    // One seed for each kind of save. The tour's "random" plays many more, and for longer.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_breaks_nothing_and_always_finds_the_way_back(int seed) =>
        new RandomPlayer(seed, new Sightings()).Play(frames: 2000);
}
