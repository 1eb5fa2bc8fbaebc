/*
 * Checks how the player window opens, by key, signal and path, and how it behaves when other
 * things happen at the same time. The tests end by closing it or by reading a balance;
 * LeavePlayerWindow clicks the close button and so fails if the window is blocked or never opened.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

public sealed class PlayerWindowTests
{
    [Fact]
    public void Nothing_else_can_be_opened_in_the_frame_before_it_opens()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);

        game.Press(Key.Tab);
        // Sent with no wait after Tab, before the window has had time to open; the map must not
        // open beside it.
        game.Press(Key.M);

        game.LeavePlayerWindow();
        Assert.True(game.CanClick(HudControls.Map));
    }

    [Fact]
    public void It_still_answers_after_opening_under_a_transition_that_ends_first()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);

        game.Press(Key.Tab);
        game.Get<SignalBus>().Fire(new OpenCircleTransitionUISignal());
        // Outlasts the transition, whose end must not leave the window without input.
        game.Wait(2);

        game.LeavePlayerWindow();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_number_keys_open_the_tabs_while_the_worlds_camera_rests(string language)
    {
        using var game = Playthrough.From(Saves.WithFamily, new() { Language = language });
        var opened = game.Record<TabOpenedSignal>();

        game.OpenPlayerWindow();
        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit6, Key.Digit7 })
        {
            game.Press(key);
            game.Wait(0.2f);
            Assert.Null(game.Engine.Graphics.MainCamera);
        }

        // Seven ids for six keys: the first "progress" comes from opening the window itself.
        Assert.Equal(
            ["progress", "shop", "collection", "decor", "progress", "settings", "community"], opened.Select(tab => tab.Id));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void A_path_opens_an_inner_tab_and_an_unknown_one_changes_nothing()
    {
        using var game = Playthrough.From(Saves.WellOff);
        var bus = game.Get<SignalBus>();

        bus.Fire(new OpenPlayerWindowSignal { Path = "collection/hats" });
        game.Wait(0.5f);
        game.ExpectError("Tab not found with id attic");
        bus.Fire(new OpenPlayerWindowSignal { Path = "attic" });
        // Works on the hats tab, which must still be open after the unknown path failed.
        bus.Fire(new ScrollToDecorItemWithId { Id = "hat_crown" });
        // The card is still out of reach here, so the click below depends on the scrolling that
        // takes place during the wait.
        Assert.False(game.CanClick("hat_crown"));
        game.Wait(1);

        Assert.True(game.CanClick("hat_crown"));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void A_short_count_after_a_long_one_ends_on_the_newer_amount()
    {
        using var game = Playthrough.From(Saves.WellOff);
        var gems = game.Get<PlayerContext>().GemsAmount;
        var balance = (MutableCurrency)game.Player.FindBank(entry => entry.Id == CurrencyType.Gems)!;
        game.OpenPlayerWindow();

        balance.SetAmount(345);
        game.Wait(0.2f);
        // Caught in the middle of counting, above the old amount and below 345.
        Assert.InRange(gems.Value, 321, 344);
        // One less than the amount now shown makes the second count very short, so the first would
        // still be running if it were not stopped, and would end on 345.
        var newer = gems.Value - 1;
        balance.SetAmount(newer);
        game.Wait(1.5f);

        Assert.Equal(newer, gems.Value);
    }
}
