/*
 * Plays picking up, carrying and putting down items, both automatically on touch and by button or
 * key. ByHand is the save with automatic pick-up switched off, for tests in which walking up to an
 * item must only offer it. An item moves from Lying to Carried, and the inventory grows when it is
 * handed in, not when it is picked up.
 */
using Thistledown.Engine.Input;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.PickUp;

public sealed class PickUpTests
{
    private static readonly Save ByHand = Saves.AfterTutorial.With(draft =>
        draft.Edit<MutablePlayerSettings>("PlayerSettings", settings => settings.SetAutoPickUpEnabled(false)));

    [Fact]
    public void Walking_into_an_item_picks_it_up_but_one_put_down_waits_until_the_player_has_been_away()
    {
        using var game = Playthrough.In("Glade", Saves.AfterTutorial);
        var mushroom = Assert.Single(game.Lying());
        // Kept so that the same item can be followed while it is carried and after it is put down.
        var body = mushroom.transform.Value;

        game.WalkTo(body.Position, until: () => game.Carried is not null);
        // Walks on with the item before measuring, so its anchor has to keep to the grip in
        // motion, within 0.01.
        game.Steer(Vector2.UnitY, 0.3f);
        Assert.Same(mushroom, game.Carried);
        var (anchor, grip) = (mushroom.grabAnchorTransform.Value, game.Hedgehog.grabPointTransform.Value);
        Assert.InRange(Vector3.Distance(anchor.Position, grip.Position), 0, 0.01);

        game.Click(HudControls.PutDown);
        game.Wait(1);
        // A second later the item lies within 0.5 of the player and is still not taken up again;
        // walking away and back below makes that possible.
        Assert.Null(game.Carried);
        Assert.Equal(0, game.Inventory("mushroom"));
        Assert.InRange(Vector3.Distance(body.Position, game.Position), 0, 0.5);
        Assert.Equal(1, body.Scale.X, 0.001);

        game.Steer(-Vector2.UnitY, 0.6f);
        game.Steer(Vector2.UnitY, 0.6f);
        Assert.Same(mushroom, game.Carried);
    }

    [Fact]
    public void An_item_that_grows_at_the_players_feet_under_a_window_can_be_picked_up_once_that_has_closed()
    {
        // Frames of a tenth of a second keep the wait of up to 120 seconds down to 1200 of them.
        using var game = Playthrough.In("Glade", ByHand, new() { FrameSeconds = 0.1f });
        var spot = game.Lying()[0].transform.Value.Position;
        game.Fetch("mushroom");
        // Goes back to where the mushroom grew, so the next one comes up at the player's feet with
        // no step needed to reach it.
        game.WalkTo(spot);

        game.Click(HudControls.Orders);
        Assert.Empty(game.Lying());
        game.WaitUntil(() => game.Hedgehog.hasPickUpTarget, seconds: 120);
        game.Click(InputActionId.CloseOrders);
        game.Click(HudControls.PickUp);
        game.Step(2);

        Assert.NotNull(game.Carried);
    }

    [Fact]
    public void With_automatic_pick_up_off_a_button_is_offered_within_reach_and_its_key_picks_up_and_puts_down()
    {
        using var game = Playthrough.In("Glade", ByHand);
        var spot = game.Lying()[0].transform.Value.Position;

        game.WalkTo(spot);
        Assert.Null(game.Carried);
        Assert.True(game.CanClick(HudControls.PickUp));
        game.Steer(-Vector2.UnitY, 0.6f);
        Assert.False(game.CanClick(HudControls.PickUp));

        game.WalkTo(spot);
        // The one key picks up, puts down and picks up again, and ends with the item carried so
        // that HandIn has something to deliver.
        foreach (var carries in new[] { true, false, true })
        {
            game.Press(Key.E);
            game.Wait(0.5f);
            Assert.Equal(carries, game.Carried is not null);
        }

        game.HandIn();
        game.Wait(0.5f);
        Assert.Equal(1, game.Inventory("mushroom"));
        Assert.False(game.CanClick(HudControls.PickUp) || game.CanClick(HudControls.PutDown));
    }

    [Fact]
    public void Going_from_one_item_to_its_neighbour_hands_the_offer_on()
    {
        using var game = Playthrough.From(ByHand);
        foreach (var strawberry in game.Lying("strawberry"))
        {
            game.WalkTo(strawberry.transform.Value.Position, within: 0.5f);
            game.Step(3);
            // The strawberry just left may still be within reach, so the target has to move on to
            // the one now walked to.
            Assert.Same(strawberry, game.Hedgehog.pickUpTarget.TargetEntity.Value);
        }
    }

    [Fact]
    public void A_command_that_cannot_be_served_does_not_spoil_the_next()
    {
        using var game = Playthrough.In("Glade", ByHand);
        // Nothing is in reach or carried, so neither command can be served; one left standing
        // could upset the pick-up that follows.
        game.Hedgehog.isPickUpItemCommand = game.Hedgehog.isPutDownItemCommand = true;
        game.Step();

        game.Fetch("mushroom");

        Assert.Equal(1, game.Inventory("mushroom"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_may_leave_with_an_item_on_its_back_or_on_its_way_into_the_basket(bool handsIn)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.PickUp("apple");
        if (handsIn)
            game.HandIn();

        // Leaves at once, while an item handed in is still on its way to the basket. It has to
        // count all the same, whereas one still carried is lost with the journey.
        game.TravelTo("Glade");
        game.Wait(3);

        Assert.Null(game.Carried);
        Assert.Single(game.Baskets);
        game.Fetch("mushroom");
        Assert.Equal(handsIn ? 1 : 0, game.Inventory("apple"));
    }
}
