/*
 * Shoots a mushroom being carried towards a basket, and the player standing just past a basket in
 * the swept yard.
 */
using Thistledown.Assets.Places.Home;

namespace Thistledown.Tour.Shots;

/// <summary>Things to gather, on the ground and on their way to a basket.</summary>
internal sealed class GatheringShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("carrying", Saves.AfterTutorial, game =>
        {
            game.TravelTo("Forest");
            game.PickUp("mushroom");
            // Stopping up to 12 units short keeps the mushroom out of the basket.
            game.WalkTo(game.Baskets[0], within: 12);
            game.Steer(-Vector2.UnitX, 0.2f);
            game.Wait(0.6f);
        }),
        new("behind-basket", Saves.AfterTutorial.Swept(), game =>
        {
            var basket = HomeLayout.Baskets[1];
            game.WalkTo(basket - Vector3.UnitZ * 12);
            game.WalkTo(basket + Vector3.UnitZ * 4, within: 0.5f);
            // The player stands 4 units past the basket, so looking towards 40 turns their back on
            // it.
            game.Face(basket + Vector3.UnitZ * 40);
            game.Wait(2);
        }),
    ];
}
