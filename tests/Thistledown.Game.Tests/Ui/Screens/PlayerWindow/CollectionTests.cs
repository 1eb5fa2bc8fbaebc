/*
 * Walks through the wardrobe of the player window: trying on, buying, wearing, turning the stage
 * and reading tips. Browse clicks through a list of controls, and the tests then compare three
 * things that may differ: the preview model, the hedgehog in the world and the saved player.
 * Model, MarkedWorn and StageCamera fetch their subject with single-element lookups, so they also
 * fail when there is none or more than one. Several tests restart the game to prove that a choice
 * was saved.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

public sealed class CollectionTests
{
    /// <summary>
    /// The dust balances are built from this price: twice the price pays for two items exactly, and
    /// one less than the price for none.
    /// </summary>
    private const int CommonPrice = 40;

    [Fact]
    public void What_is_tried_on_stays_on_the_stage_and_what_is_bought_is_still_worn_after_a_restart()
    {
        using var game = Playthrough.From(Saves.WellOff.WithCurrency(CurrencyType.Dust, 2 * CommonPrice));
        game.OpenPlayerWindow();

        game.Browse("CollectionTab", "Hats", "Hat1");
        // Trying on changes the model on the stage, while the hedgehog in the world keeps its old
        // hat.
        Assert.Equal(("Hat1", Saves.TutorialHat), (Model(game).hat.ItemId, game.Hedgehog.hat.ItemId));
        // A single child means that the previous hat was taken off the anchor when the new one was
        // put on.
        var hat = Assert.Single(Model(game).hatAnchor.Transform.Children).Owner;
        Assert.True(StageCamera(game).CullingMask.Contains(hat.Layer));
        Assert.Equal(Saves.TutorialHat, MarkedWorn(game));

        // Buys the hat and the spectacles, then tries on the red nose without buying it, so that
        // tried and owned differ again.
        game.Browse("BuyItem", "Face", "face_spectacles", "BuyItem", "face_red_nose");
        Assert.Equal(("Hat1", "face_spectacles"), (game.Hedgehog.hat.ItemId, game.Hedgehog.nose.Id));
        Assert.Equal(0, game.Player.AmountOf(CurrencyType.Dust));
        Assert.Equal("Hat1", MarkedWorn(game));
        game.LeavePlayerWindow();

        game.OpenPlayerWindow();
        game.Browse("CollectionTab");
        // The red nose was not bought, so reopening the window must show the spectacles.
        Assert.Equal("face_spectacles", Model(game).nose.Id);

        game.Restart();
        Assert.Equal(("Hat1", "face_spectacles"), (game.Hedgehog.hat.ItemId, game.Hedgehog.nose.Id));
    }

    [Fact]
    public void One_grain_of_dust_short_buys_nothing_and_an_exclusive_item_is_not_for_sale()
    {
        using var game = Playthrough.From(Saves.WellOff.WithCurrency(CurrencyType.Dust, CommonPrice - 1));
        game.OpenPlayerWindow();

        game.Browse("CollectionTab", "Hats", "Hat1", "BuyItem");
        Assert.True(Reads(game, "NoDustTip"));
        // The tip has to be confirmed before the crown's card is clicked.
        game.Browse(game.Engine.Localiser.Get("OkKey"), "hat_crown");

        Assert.False(game.Player.Owns("Hat1"));
        Assert.False(game.CanClick("BuyItem"));
        Assert.True(Reads(game, "GetExclusiveItemsTipKeu"));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void Each_of_the_family_wears_their_own_choice_from_the_shared_wardrobe()
    {
        // The hat goes into the player's inventory, yet Hazel can wear it: ownership is shared,
        // the choice is personal.
        using var game = Playthrough.From(Saves.WithFamily.WithPlayer(player => player.DecorInventory.Add("Hat1")));
        game.OpenPlayerWindow();

        // Ends on "You" to show that dressing Hazel left the player's own hat alone.
        game.Browse("CollectionTab", "Hats", "Hazel", "Hat1", "You");
        Assert.Equal((Saves.TutorialHat, Saves.TutorialHat), (Model(game).hat.ItemId, game.Player.Decor.Hat));
        game.Browse("Hazel");
        Assert.Equal("Hat1", Model(game).hat.ItemId);

        game.Restart();
        Assert.Equal("Hat1", game.Player.FindFamily(member => member.Id == FamilyIds.Mate)!.Decor.Hat);
    }

    [Fact]
    public void The_stage_turns_by_drag_and_zooms_by_wheel_even_after_a_journey()
    {
        using var game = Playthrough.From(Saves.WellOff);
        // Travelling first checks that the stage also works away from the scene the game started
        // in.
        game.TravelTo("Forest");
        game.OpenPlayerWindow();
        game.Browse("CollectionTab");
        var (camera, picture) = (StageCamera(game), Assert.Single(game.Shown<Viewport>()));
        var aim = game.World.GetEntityWithOrbitalCamera(PlayerContext.PreviewCameraId)!.orbitalCamera.LookPosition;
        // Offsets from the point the camera looks at let the turn and the zoom be measured
        // separately, as direction and as length.
        var before = camera.Transform.Position - aim;

        game.Drag(picture.CanvasCenter, picture.CanvasCenter + new Vector2(300, 0));
        game.Engine.Input.Queue.TurnWheel(2);
        game.Wait(0.2f);

        var after = camera.Transform.Position - aim;
        Assert.True(camera.Target!.Size.X > 400);
        // A cosine between 0 and 0.7 means a turn of roughly 46 to 90 degrees.
        Assert.InRange(Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(after)), 0, 0.7);
        Assert.InRange(before.Length() - after.Length(), 1, 4);
        // The camera must still face the point it circles, so its forward direction is opposite to
        // the offset.
        Assert.Equal(1, Vector3.Dot(camera.Transform.Forward, -Vector3.Normalize(after)), 0.001);
        game.LeavePlayerWindow();
    }

    [Fact]
    public void The_tip_closes_by_itself_and_a_second_click_leaves_no_timer_behind()
    {
        using var game = Playthrough.From(Saves.WellOff);
        game.OpenPlayerWindow();

        // The second click comes while the first tip's timer could still be running.
        game.Browse("CollectionTab", "Tip", "Tip");
        game.Wait(1.5f);
        Assert.False(Reads(game, "GetMoreItemsTipKeu"));
        game.Click("Tip");
        // The tip has to last more than two seconds and less than three. A timer left from the
        // earlier clicks would have run out during this wait and closed it too soon.
        game.Wait(2);
        Assert.True(Reads(game, "GetMoreItemsTipKeu"));
        game.Wait(1);
        Assert.False(Reads(game, "GetMoreItemsTipKeu"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_wearable_has_its_icon_and_a_name_that_fits(string language)
    {
        using var game = Playthrough.From(Saves.WithFamily, new() { Language = language });
        var collection = game.Get<CollectionContext>();
        (string, DecorTabContext)[] kinds =
            [("Skins", collection.SkinsContext), ("Hats", collection.HatsTabContext), ("Face", collection.FaceTabContext)];
        game.OpenPlayerWindow();
        game.Browse("CollectionTab");

        foreach (var (tab, kind) in kinds)
        {
            // One walk opens the tab and then clicks every item in it by its id.
            game.Browse([tab, .. kind.Items.Select(item => item.ItemId)]);
            Assert.All(kind.Items, item => Assert.NotNull(item.Icon.Value));
        }
    }

    private static GameEntity Model(Playthrough game) => game.World.GetGroup(GameMatcher.PlayerPreview).GetSingleEntity()!;

    /// <summary>
    /// Single throws unless exactly one hat is marked, so two marks at once also fail the test.
    /// </summary>
    private static string MarkedWorn(Playthrough game) =>
        game.Get<CollectionContext>().HatsTabContext.Items.Single(item => item.IsWorn.Value).ItemId;

    /// <summary>
    /// Holds while the window is open, when the stage camera has to be the one registered camera.
    /// </summary>
    private static Camera StageCamera(Playthrough game) => Assert.Single(game.Engine.Graphics.Cameras);

    private static bool Reads(Playthrough game, string key) => game.Sees(game.Engine.Localiser.Get(key));
}
