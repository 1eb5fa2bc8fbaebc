/*
 * Tests saving in the whole game, launched through Playthrough, where the other saving tests
 * install the rules alone. The tests change state through the controllers, quit or restart, and
 * read the files in the game's folder, decrypted with the default settings.
 */
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

/// <summary>The rules as the real composition root wires them.</summary>
public sealed class SavesInTheGameTests
{
    [Fact]
    public void A_first_start_writes_the_seven_documents()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);

        Assert.All(FirstStart.Documents, document => Assert.Equal(document.Value, Decrypt(game, document.Key)));
        // The orders are compared with a pattern, the other documents with their exact text.
        Assert.Matches(FirstStart.OrdersPattern, Decrypt(game, "Orders"));
    }

    [Fact]
    public void An_orderly_exit_writes_what_nothing_has_saved_yet()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);
        // No frame runs between these changes and Quit, so the exit itself has to write all three
        // documents.
        game.Get<PlayerStateController>().SetSky("dusk");
        game.Get<SettingsController>().Settings.SetMusicSoundLevel(0.25f);
        game.Get<YardTrashController>().AddPosition(0, new Vector3(1, 0, 2));

        game.Quit();

        Assert.Contains("\"Sky\":\"dusk\"", Decrypt(game, "PlayerState"));
        Assert.Contains("\"MusicSoundLevel\":0.25", Decrypt(game, "PlayerSettings"));
        Assert.Contains("""{"x":1.0,"y":0.0,"z":2.0}""", Decrypt(game, "yardTrashData"));
    }

    [Fact]
    public void Gifts_come_again_after_a_restart_with_no_server_set()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.Get<GiftsController>().GetGift();
        var coins = game.Player.AmountOf(CurrencyType.Coins);

        game.Restart(after: game.Get<GiftsController>().TimeLeft);
        game.Get<GiftsController>().GetGift();

        // There must be at least one coin after the first gift, and at least one more after the
        // second.
        Assert.InRange(coins, 1, game.Player.AmountOf(CurrencyType.Coins) - 1);
    }

    private static string Decrypt(Playthrough game, string name) =>
        new EncryptedFileService(new AppSettings()).FileToString(game.Folder.PathOf($"{name}.json"));
}
