/*
 * Checks changes of skin, hat and nose, which are asked for by a request on the wearer's entity
 * and take effect frames later, once the assets have arrived. The tests step the game in between,
 * then read the wearer's components, the children of its anchors and the engine's held assets.
 * That list reveals a load that was not released. Failed loads, a wearer who has gone and unknown
 * saved ids are covered too.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.WornDecor;

public sealed class WornDecorTests
{
    [Fact]
    public void A_change_of_outfit_replaces_what_was_worn_and_releases_it()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (player, held) = (game.Hedgehog, game.Engine.Assets.Held.Count);
        var face = game.Get<GameData>().Noses[1].Id;
        // The layer is changed before the request, so the check below shows that a new nose takes
        // the layer of its anchor.
        player.noseAnchor.Transform.Owner.Layer = Layers.Stage;

        player.ReplaceChangeSkinRequest("skin_ginger");
        player.ReplaceChangeHatRequest("hat_party");
        player.ReplaceChangeNoseRequest(face);
        game.Step(3);

        var ginger = game.Engine.Assets.Catalog.Get<Material>(WearableAddresses.Skin("skin_ginger"));
        Assert.Same(ginger, player.renderer.Value.Materials[0]);
        Assert.Equal(("hat_party", face), (player.hat.ItemId, player.nose.Id));
        // One child means that the old hat has left the anchor, and a zero position that the new
        // one sits exactly on it.
        Assert.Equal(Vector3.Zero, Assert.Single(player.hatAnchor.Transform.Children).LocalPosition);
        Assert.Equal(Layers.Stage, Assert.Single(player.noseAnchor.Transform.Children).Owner.Layer);
        // An equal count means that for each asset taken on, one was let go.
        Assert.Equal(held, game.Engine.Assets.Held.Count);

        // Asking for the hat already worn must not leave the wearer marked as loading.
        player.ReplaceChangeHatRequest("hat_party");
        game.Step();
        Assert.False(player.isResourceLoading);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_load_unblocks_the_interface_and_keeps_the_old_look(bool isSkin)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (player, blocks) = (game.Hedgehog, game.Record<BlockUiSignal>());
        // The proxy turns the player's loading state into BlockUiSignals, so it has to listen
        // before the request is made.
        new ResourceLoadingProxy(game.Get<SignalBus>()).ListenTo(player);
        game.ExpectError("moth_eaten");

        if (isSkin)
            player.ReplaceChangeSkinRequest("moth_eaten");
        else
            player.ReplaceChangeHatRequest("moth_eaten");
        game.Step();
        // One step after the request the interface is blocked, and the second signal, with false,
        // must come although the load failed.
        Assert.True(Assert.Single(blocks).State);
        game.Step(3);

        Assert.Equal((2, false), (blocks.Count, blocks[^1].State));
        Assert.Equal(("skin_default", Saves.TutorialHat), (player.skin.SkinId, player.hat.ItemId));
    }

    [Fact]
    public void What_arrives_for_a_wearer_who_has_gone_is_released()
    {
        using var game = Playthrough.From(Saves.WithFamily);
        var mate = game.World.GetEntityWithId(FamilyIds.Mate)!;
        mate.ReplaceChangeSkinRequest("skin_ginger");
        mate.ReplaceChangeHatRequest("hat_party");
        // The mate is marked before the first step, so whatever the requests load arrives with
        // nobody to wear it.
        mate.isDestroyed = true;

        game.Step(3);

        Assert.DoesNotContain(game.Engine.Assets.Held, load => load.Address.Contains("ginger") || load.Address.Contains("party"));
    }

    [Fact]
    public void A_saved_id_that_the_catalogue_lacks_shows_as_the_default_and_stays_in_the_save()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithPlayer(player =>
        {
            player.Decor.SetSkin("skin_withdrawn");
            player.Decor.SetHat("hat_withdrawn");
        }));

        Assert.Equal(("skin_default", "no_hat"), (game.Hedgehog.skin.SkinId, game.Hedgehog.hat.ItemId));
        // The entity wears the defaults while the player's data keeps the saved ids, so the
        // fallback must not be written back.
        Assert.Equal(("skin_withdrawn", "hat_withdrawn"), (game.Player.Decor.Skin, game.Player.Decor.Hat));
    }
}
