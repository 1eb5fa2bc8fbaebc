/*
 * Starts games through Playthrough on prepared saves and checks where each start leads: the
 * signals fired, the location and input state reached, and the errors raised. Each test holds its
 * game in a using declaration, so the game is disposed when the test ends. Signals are caught by
 * recorders, which have to be taken before the step they are meant to observe.
 */
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Composition;
using Thistledown.Game.Core;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Composition;

public sealed class StartUpTests
{
    private const int Forest = 1;
    private const int Glade = 3;

    [Fact]
    public void Every_signal_class_is_declared()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);

        // Reflection finds the classes by name, and a type ending in Action counts only if it has
        // a public constructor without parameters. A new signal class that the bus does not
        // declare therefore fails here without anyone listing it.
        var signals = typeof(ProjectInstaller).Assembly.GetExportedTypes().Where(type =>
            type.Name.EndsWith("Signal") || (type.Name.EndsWith("Action") && type.GetConstructor([]) is not null));

        Assert.Empty(signals.Except(game.Get<SignalBus>().Declared));
    }

    [Fact]
    public void A_new_player_is_asked_for_a_name_in_the_glade_and_only_once()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);
        // Both recorders are taken before the loading screen passes, so signals fired during it
        // are counted too.
        var (asked, starts) = (game.Record<CreatePlayerSignal>(), game.Record<GameStartSignal>());
        game.PassLoadingScreen();
        Assert.Equal((Glade, 1, 0), (game.LocationId, asked.Count, starts.Count));

        game.Get<SignalBus>().Fire(new PlayerCreatedSignal { Name = "Колючка", Age = 9 });
        // Firing the signal must not start the game by itself; GameStartSignal is expected only in
        // the step that follows.
        Assert.Empty(starts);
        game.Step();
        Assert.Single(starts);

        game.Restart();
        // No PlayerCreatedSignal is fired after the restart, so the name has to come from what was
        // saved.
        Assert.Equal("Колючка", game.Player.Profile.Name);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void A_returning_player_starts_at_home_and_play_starts_again_after_a_journey()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        // Recording begins when play at home is already under way, so the single start counted
        // below belongs to the journey.
        var (starts, input) = (game.Record<GameStartSignal>(), game.Get<GameInputController>());
        Assert.Equal((GameController.HomeLocationId, true), (game.LocationId, input.IsGameState));

        game.Get<SignalBus>().Fire(new ChangeLocationSignal { LocationId = Forest });
        Assert.False(input.IsGameState);
        game.PassLoadingScreen();

        Assert.Equal((Forest, "Forest"), (game.LocationId, game.Engine.Scenes.Active?.Name));
        Assert.Equal((1, true), (starts.Count, input.IsGameState));
        // The scene that was left must be gone, not merely inactive.
        Assert.Null(game.Engine.Scenes.Find("Home"));
    }

    [Fact]
    public void A_prepared_save_is_played_in_the_language_of_the_computer()
    {
        using var game = Playthrough.From(Saves.WellOff, new() { Language = "ru" });

        Assert.Equal(("ru", 8), (game.Engine.Localiser.Language.Value, game.Player.Stats.Level));
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_the_first_plays_on()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);
        // The second launch is pointed at the first game's data folder, which is what makes the
        // two collide.
        var sameFolder = new AppSettings { DataFolder = game.Folder.Path };

        var refusal = Assert.Throws<StartupException>(() => Playthrough.Launch(Saves.FirstRun, new() { Settings = sameFolder }));

        Assert.Contains("already running", refusal.Message);
        game.PassLoadingScreen();
    }

    [Fact]
    public void A_start_that_fails_lets_the_data_folder_go()
    {
        using var game = Playthrough.Launch(Saves.BeforeTutorial);
        game.Quit();

        // FileShare.None makes the save unreadable to others while this block lasts. The restart
        // after the block can succeed only if the failed one released the data folder.
        using (File.Open(game.Folder.PathOf("PlayerState.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains("PlayerState.json", Assert.Throws<StartupException>(() => game.Restart()).Message);
        game.ExpectError("PlayerState.json");

        game.Restart();
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void An_exception_in_a_frame_reaches_the_log_file_and_fails_a_playthrough()
    {
        using var game = Playthrough.Launch(Saves.FirstRun);
        // The exception is only queued here. It is thrown inside the next frame, so it surfaces
        // from Step, wrapped in a PlaythroughException that keeps its text.
        game.Engine.Routines.NextFrame(() => throw new InvalidOperationException("thistle in the paw"));

        Assert.Contains("thistle in the paw", Assert.Throws<PlaythroughException>(() => game.Step()).Message);
        Assert.Contains("thistle in the paw", File.ReadAllText(game.Folder.PathOf(GameLog.FileName)));
    }
}
