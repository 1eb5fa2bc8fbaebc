/*
 * Checks the decoration tab of the player window: buying, previewing on the stage and recovering
 * from a failed preview. The stage is a spawn point entity in the world, and Exhibits lists the
 * scene objects hanging from it. Tests select cards through Browse or call the tab's context
 * directly, then compare the exhibits with the selection. Ownership and dust are read from the
 * player after a restart.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ui.Screens.HomeDecor;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

public sealed class HomeDecorTabTests
{
    [Fact]
    public void A_decoration_is_bought_with_the_last_dust_and_stays_on_the_stage_over_a_journey()
    {
        // 40 dust pays for the hay and leaves nothing for the stool.
        using var game = Playthrough.From(Saves.WellOff.Unfurnished().WithCurrency(CurrencyType.Dust, 40));
        game.OpenPlayerWindow();

        game.Browse("DecorTab", "DecorOutside", "hay_1", "BuyItem");
        Assert.False(game.CanClick("BuyItem"));
        // With no dust left the purchase brings up a message, which has to be confirmed before the
        // window can be left.
        game.Browse("DecorInside", "FurnitureKey", "room_stool", "BuyItem", game.Engine.Localiser.Get("OkKey"));
        game.Wait(0.3f);
        game.LeavePlayerWindow();
        game.TravelTo("Island");
        // The stool was never bought, yet as the last selection it must still be on the stage
        // after the window closes and the scene changes.
        Assert.Equal(["room_stool"], Exhibits(game).Select(exhibit => exhibit.Name));

        game.Restart();
        Assert.Equal((true, false), (game.Player.Owns("hay_1"), game.Player.Owns("room_stool")));
        Assert.Equal(0, game.Player.AmountOf(CurrencyType.Dust));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_decoration_takes_the_stage_alone_under_a_name_that_fits(string language)
    {
        using var game = Playthrough.From(Saves.WellOff, new() { Language = language });
        // Pairs each button with the shelf it opens. The shelves are picked by index, so
        // reordering DecorTabs breaks the pairing.
        var decor = game.Get<HomeDecorTabContext>();
        (string, DecorGroupTabContext)[] shelves =
        [
            ("RugsKey", decor.InsideDecor.DecorTabs[0]),
            ("FurnitureKey", decor.InsideDecor.DecorTabs[1]),
            ("DecorOutside", decor.OutsideDecor.DecorTabs[0]),
        ];
        game.OpenPlayerWindow();
        game.Browse("DecorTab");
        var camera = Assert.Single(game.Engine.Graphics.Cameras);

        foreach (var (button, shelf) in shelves)
        {
            game.Browse(button);
            foreach (var card in shelf.Items)
            {
                game.Browse(card.Id);
                // Just one exhibit may remain, so the card selected before must have left the
                // stage.
                var exhibit = Assert.Single(Exhibits(game));
                // The exhibit's layer must be in the camera's mask, otherwise it would stand on
                // the stage unseen.
                Assert.Equal((card.Id, true), (exhibit.Name, camera.CullingMask.Contains(exhibit.Layer)));
                Assert.NotNull(card.Icon.Value);
            }
        }

        game.LeavePlayerWindow();
    }

    [Fact]
    public void A_preview_that_fails_to_load_clears_the_stage_and_frees_the_window()
    {
        using var game = Playthrough.From(Saves.WellOff);
        game.OpenPlayerWindow();
        game.Browse("DecorTab", "rug_leaf");

        // Calls the context directly with an item whose preview does not load, while the rug is
        // still on the stage.
        game.Get<HomeDecorTabContext>().OnItemSelected("sky_night", DecorationUiType.Landscape);
        // Cards take no click while the preview is loading; the failure has to lift that block
        // again.
        Assert.False(game.CanClick("rug_leaf"));
        game.Wait(0.1f);

        Assert.Empty(Exhibits(game));
        game.LeavePlayerWindow();
    }

    /// <summary>
    /// Evaluated afresh at each enumeration, so it shows the stage as it is then. It needs the
    /// spawn point entity to exist.
    /// </summary>
    private static IEnumerable<SceneObject> Exhibits(Playthrough game) =>
        game.World.GetEntityWithId(DecorPreviewSpawnPointViewComponent.EntityId)!.transform.Value.Children
            .Select(child => child.Owner);
}
