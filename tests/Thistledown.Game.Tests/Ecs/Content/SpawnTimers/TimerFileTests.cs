/*
 * Checks how pending respawns are written to a JSON file and read back, including damaged files
 * and failed writes. The tests look at the outcome in the file's text, in the loading service and
 * on the ground, where a pending apple shows as one fewer than the full number. Time comes from
 * the game's own clock, which Restart can move on while the game is closed.
 */
using Thistledown.Game.Core.Files;
using Thistledown.Game.Ecs.Content.PickUp;
using Thistledown.Game.Ecs.Content.SpawnTimers;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Content.SpawnTimers;

public sealed class TimerFileTests
{
    private const string HomeFile = "Locationtimers_0.json";
    private const int Apples = 6;

    [Fact]
    public void A_pending_respawn_is_saved_as_play_goes_on()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.Wait(3.2f);
        Assert.Equal("[]", Saved(game));

        game.Fetch("apple");
        // The due time is in Unix milliseconds, the unit of the file: the shrinking time plus 30
        // seconds from now. The later check allows half a second either way.
        var due = (game.Time.GetUtcNow() + TimeSpan.FromSeconds(PickUpItemView.ShrinkSeconds + 30)).ToUnixTimeMilliseconds();
        game.Wait(6);

        Assert.Matches("""^\[\{"ItemId":"apple","DueTime":\d+\}\]$""", Saved(game));
        Assert.InRange(game.Get<LocationTimersSerializeService>().LoadTimersFromDisk()![0].DueTime, due - 500, due + 500);
    }

    [Fact]
    public void A_respawn_that_has_only_just_begun_survives_a_journey_and_runs_on_while_the_game_is_closed()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.Fetch("apple");
        game.WaitUntil(() => game.PendingRespawns.Count == 1);

        game.TravelTo("Glade");
        // The live list is empty while the player is away, so the apple still missing on return
        // shows that the timer was kept elsewhere.
        Assert.Empty(game.PendingRespawns);
        game.TravelTo("Home");
        Assert.Equal(Apples - 1, game.Lying("apple").Count);

        // 45 seconds is longer than the 30-second delay, so the respawn falls due while the game
        // is closed.
        game.Restart(after: TimeSpan.FromSeconds(45));
        Assert.Equal(Apples, game.Lying("apple").Count);
        Assert.Empty(game.PendingRespawns);
    }

    /// <summary>
    /// SOON becomes a time 8 seconds ahead, while 5 is long past, so the first row holds back one
    /// apple and 5 of 6 lie there. A turnip holds back no apple, and unusable entries are skipped
    /// without the file counting as damaged. Text that cannot be read as a whole gives way to the
    /// backup, or to no timers if there is none.
    /// </summary>
    [Theory]
    [InlineData("""[{"ItemId":"apple","DueTime":SOON},{"ItemId":"apple","DueTime":5}]""", null, 1, false)]
    [InlineData("""[{"ItemId":"turnip","DueTime":SOON}]""", null, 0, false)]
    [InlineData("""[{"ItemId":"apple","DueTime":SOON},null,{"DueTime":SOON},7]""", null, 1, false)]
    [InlineData("""[{"ItemId":"apple","DueTime":SOON},{"It""", null, 0, true)]
    [InlineData("""[{"ItemId":"apple","DueTime":SOON},{"It""", """[{"ItemId":"apple","DueTime":SOON}]""", 1, true)]
    [InlineData("AAAA-----encrypted-----", """[{"ItemId":"apple","DueTime":SOON}]""", 1, true)]
    [InlineData("AAAA-----encrypted-----", null, 0, true)]
    public void A_file_holds_back_what_is_not_yet_due_and_a_damaged_one_makes_way_for_its_previous_version(
        string text, string? backup, int pending, bool isDamaged)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.Quit();
        var soon = game.Time.GetUtcNow().AddSeconds(8).ToUnixTimeMilliseconds();
        text = text.Replace("SOON", $"{soon}");
        File.WriteAllText(game.Folder.PathOf(HomeFile), text);
        // A backup left by earlier play would otherwise stand in for the one that the row
        // describes.
        File.Delete(game.Folder.PathOf(HomeFile + ".bak"));
        if (backup is not null)
            File.WriteAllText(game.Folder.PathOf(HomeFile + ".bak"), backup.Replace("SOON", $"{soon}"));

        game.Restart();

        Assert.Equal(Apples - pending, game.Lying("apple").Count);
        // A damaged file must still exist, word for word, under another name with the same
        // beginning. For a readable file no such copy may appear.
        Assert.Equal(isDamaged, Directory.GetFiles(game.Folder.Path, "Locationtimers_0*")
            .Any(path => !path.EndsWith(HomeFile, StringComparison.Ordinal) && File.ReadAllText(path) == text));
        game.Wait(9);
        Assert.Equal(Apples, game.Lying("apple").Count);
    }

    [Fact]
    public void Neither_a_refused_save_nor_a_failed_one_blocks_the_next()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (timerFile, path) = (game.Get<LocationTimersSerializeService>(), game.Folder.PathOf(HomeFile));
        game.ExpectError("Task is still in progress");
        game.ExpectError("Locationtimers_0");
        File.Delete(path);
        // A folder with the file's name makes the write fail.
        Directory.CreateDirectory(path);

        timerFile.SaveItems([new("failed", 1)]);
        // No step has run since the first save, so that one is still in progress and this one is
        // refused. That gives two errors, one for each save.
        timerFile.SaveItems([new("refused", 2)]);
        game.Step();
        Assert.Equal(2, game.Log.Errors.Count());

        Directory.Delete(path);
        timerFile.SaveItems([new("saved", 3)]);
        game.Step();
        Assert.Equal([new("saved", 3)], timerFile.LoadTimersFromDisk()!);
    }

    private static string Saved(Playthrough game) => game.Get<IFileService>().FileToString(game.Folder.PathOf(HomeFile));
}
