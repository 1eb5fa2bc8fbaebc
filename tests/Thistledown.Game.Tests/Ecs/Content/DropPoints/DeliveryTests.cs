/*
 * Carries items to the basket in real places of the game, first each item that a place lists and
 * then one item along awkward paths. The first test leaves the trips to Fetch, while the second
 * steers by hand from a set distance, so that speed and angle differ with each approach.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.State.Configuration;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.DropPoints;

public sealed class DeliveryTests
{
    private const float RunUp = BasketTemplate.Radius + 3;

    [Theory]
    [InlineData("Home")]
    [InlineData("Forest")]
    [InlineData("Island")]
    [InlineData("Glade")]
    public void Every_item_of_a_place_can_be_reached_and_handed_in(string place)
    {
        using var game = Playthrough.In(place, Saves.AfterTutorial, new PlaythroughOptions { FrameSeconds = 1f / 30 });
        foreach (var grown in game.Get<GameData>().Locations.Single(each => each.LocationId == game.LocationId).Items)
        {
            for (var i = 0; i < grown.Count; i++)
                game.Fetch(grown.ItemId);

            // Compared outright and not as a difference, so the save must start with none of these
            // items and a place may not list one twice.
            Assert.Equal(grown.Count, game.Inventory(grown.ItemId));
        }
    }

    [Theory]
    [InlineData("Home", "apple")]
    [InlineData("Forest", "acorn")]
    [InlineData("Island", "shell")]
    public void An_item_lands_in_the_basket_however_the_player_comes(string place, string item)
    {
        (string Name, float Stick, float Aside)[] approaches =
            [("slow", 0.08f, 0), ("slanting", 1, 0.9f), ("slow and slanting", 0.15f, -0.9f), ("backward", -1, 0)];
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        foreach (var (name, stick, aside) in approaches)
        {
            var before = game.Inventory(item);
            game.PickUp(item);
            var basket = game.Baskets[0];
            game.WalkTo(basket, within: RunUp);

            // Turns the aim so that the straight path passes the centre at the given share of the
            // radius. With a radius of 1 the run-up is 4, and 0.9 gives asin(0.225), about 13
            // degrees.
            var miss = float.RadiansToDegrees(MathF.Asin(aside * BasketTemplate.Radius / RunUp));
            // A negative stick flips the direction, so the player faces away from the basket and
            // backs into it.
            game.Face(game.Position + Quaternion.Euler(0, miss, 0) * (basket - game.Position) * MathF.Sign(stick));
            game.Steer(new Vector2(0, stick));
            game.WaitUntil(() => game.Carried is null);
            game.Steer(Vector2.Zero);

            Assert.True(game.Inventory(item) == before + 1, $"The {name} approach delivered nothing");
        }
    }
}
