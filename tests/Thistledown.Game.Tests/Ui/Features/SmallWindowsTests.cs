/*
 * Covers the small windows that lie over the game: the error dialog, the circle transition and the
 * blocker. The tests fire signals on the game's SignalBus, let some time pass, and check what is
 * shown and whether the player has control, for which CanPlay asks if the map action is live.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class SmallWindowsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Each_error_replaces_the_last_and_one_escape_gives_the_game_back(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });
        string[] keys = ["WatchVideoClosed", "WatchVideoFailed", "VideoNotAvailable", "PurchaseFailed", "ShopInitedError", "LinkNotOpened"];

        foreach (var key in keys)
        {
            game.Get<SignalBus>().Fire(new OpenErrorDialogSignal { ErrorKey = key });
            game.Wait(0.3f);
            game.CheckTexts();
            Assert.True(game.Sees(game.Engine.Localiser.Get(key)));
            Assert.False(CanPlay(game));
        }

        // One press must be enough for all six errors, as none of them stays behind under the
        // next. The second press must do no harm.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.True(CanPlay(game));
        Assert.False(game.Get<ErrorDialogContext>().IsEnabled.Value);
    }

    [Fact]
    public void Transitions_take_turns_run_their_actions_behind_the_cover_and_give_the_game_back()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        List<string> ran = [];
        // The action notes how far the last window shown is open when it runs. At 0.9 or less it
        // records "first in plain sight", which fails the comparison at the end.
        void Request(string name) => game.Get<SignalBus>().Fire(new OpenCircleTransitionUISignal
        {
            Action = () => ran.Add(game.Shown<WindowView>().Last().Openness > 0.9f ? name : $"{name} in plain sight"),
        });

        Request("first");
        // A transition without an action must take its turn like the others and must not hold up
        // the one requested after it.
        game.Get<SignalBus>().Fire<OpenCircleTransitionUISignal>();
        Assert.False(CanPlay(game));
        game.WaitUntil(() => ran.Count > 0);
        // Requested when the first action has only just run, so it has to wait its turn.
        Request("last");
        game.Wait(4);

        Assert.Equal(["first", "last"], ran);
        Assert.True(CanPlay(game));
        Assert.Empty(game.Shown<WindowView>());
    }

    [Fact]
    public void The_blocker_covers_an_open_window_until_it_is_lifted()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var bus = game.Get<SignalBus>();

        // The blocker goes up before the dialog opens and must still cover it.
        bus.Fire(new BlockUiSignal { State = true });
        bus.Fire(new OpenErrorDialogSignal { ErrorKey = "PurchaseFailed" });
        Assert.Contains("covered", Assert.Throws<PlaythroughException>(() => game.Click("Ok")).Message);

        bus.Fire(new BlockUiSignal { State = false });
        game.Click("Ok");
        Assert.True(CanPlay(game));
    }

    private static bool CanPlay(Playthrough game) => game.Engine.Actions.IsLive(InputActionId.OpenMap);
}
