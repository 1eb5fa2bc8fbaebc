/*
 * Plays the running game until something stands between the camera and the hedgehog, and checks
 * that it fades, and for a basket that it comes back. Both tests find the SeeThroughView nearest
 * to a known position, then turn the hedgehog with Face, which brings the camera round behind it.
 * The waits after a turn give camera and fade time to settle.
 */
using Thistledown.Assets.Places.Home;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Cameras;

public sealed class SeeThroughTests
{
    [Fact]
    public void A_basket_between_the_camera_and_the_hedgehog_is_seen_through_until_it_is_out_of_the_way()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.Swept());
        var basket = HomeLayout.Baskets[1];
        var wicker = game.Engine.Scenes.Active!.Roots.SelectMany(root => root.GetInChildren<SeeThroughView>())
            .MinBy(view => Vector3.Distance(view.Transform.Position, basket))!;
        var looks = wicker.Owner.GetInChildren<MeshRenderer>();

        game.WalkTo(basket - Vector3.UnitZ * 12);
        game.Wait(1);
        Assert.Equal(1, wicker.Opacity);

        // Four past the basket and looking further along Z, the hedgehog has the basket at its
        // back, in the camera's line of sight.
        game.WalkTo(basket + Vector3.UnitZ * 4, within: 0.5f);
        game.Face(basket + Vector3.UnitZ * 40);
        game.Wait(2);
        Assert.InRange(wicker.Opacity, 0, 0.5f);
        Assert.All(looks, look => Assert.Equal(wicker.Opacity, look.Opacity));

        // Turning round swings the camera to the other side, so the basket is now ahead of the
        // hedgehog and hides nothing.
        game.Face(basket);
        game.Wait(2);
        Assert.Equal(1, wicker.Opacity);
        Assert.All(looks, look => Assert.Equal(1, look.Opacity));
    }

    [Fact]
    public void A_cat_that_strikes_from_between_the_camera_and_the_hedgehog_is_seen_through()
    {
        using var game = Playthrough.In("Forest", Saves.AfterTutorial);
        var cat = game.Animals.First(animal => animal.hasAggressive);
        var view = game.Engine.Scenes.Active!.Roots.SelectMany(root => root.GetInChildren<SeeThroughView>())
            .MinBy(view => Vector3.Distance(view.Transform.Position, cat.position.Value))!;
        game.Hedgehog.AddHealth(100, 100);
        game.Approach(cat, until: () => cat.isChaseState);
        game.WaitUntil(() => cat.isAttackState);
        Assert.Equal(1, view.Opacity);

        // This point mirrors the cat through the hedgehog: with them at 12 and 10 it is 8. Facing
        // it puts the cat behind.
        game.Face(game.Position * 2 - cat.position.Value);
        game.Wait(1.5f);
        Assert.InRange(view.Opacity, 0, 0.5f);
        Assert.All(view.Owner.GetInChildren<MeshRenderer>(), look => Assert.Equal(view.Opacity, look.Opacity));
    }
}
