/*
 * Plays the game from a save after the tutorial, with the debug tools setting on or off, and
 * checks the debug window and console through keys, clicks and visible text. Each test makes its
 * own Playthrough and disposes it at the end; WithTools supplies one with the setting on. Controls
 * are found by name or label, so renaming one in the game breaks the test that clicks it.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Debugging;
using Thistledown.Game.State.Safe;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Debugging;

public sealed class DebugToolsTests
{
    [Theory]
    [InlineData(Key.F1, "Debug tools", true)]
    [InlineData(Key.F1, "Debug tools", false)]
    [InlineData(Key.F2, "Console", true)]
    [InlineData(Key.F2, "Console", false)]
    public void The_keys_answer_only_with_the_setting(Key key, string title, bool isSet)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Settings = new() { DebugTools = isSet } });
        game.Wait(1);

        game.Press(key);
        game.Wait(1);
        Assert.Equal(isSet, game.Sees(title));

        // Escape is pressed whether or not anything opened, and the orders window is then opened
        // and closed to show that the heads-up display still answers.
        game.Press(Key.Escape);
        game.Click(HudControls.Orders);
        game.Click(InputActionId.CloseOrders);
    }

    [Fact]
    public void The_window_fills_the_safe_raises_the_level_and_grants_the_starter_chest()
    {
        using var game = WithTools("ru");

        game.ClickThrough("DebugWindow", "DebugSafe", "DebugLargeXp", "DebugStarterChest");

        Assert.True(game.Get<SafeController>().IsSafeFull);
        Assert.True(game.Player.Stats.Level > 2);
        Assert.All(["1_Headband", "hay_1", "Carpet2_Round_Grey"], id => Assert.True(game.Player.Owns(id), id));
    }

    [Theory]
    [InlineData("DebugItems", false)]
    [InlineData("DebugChestShow", false)]
    [InlineData("DebugEpicChest", true)]
    public void A_show_of_rewards_leads_back_to_the_window_and_only_a_real_chest_grants_any(string button, bool grants)
    {
        using var game = WithTools();
        var granted = game.Record<ChestItemsReceivedSignal>();
        var coins = game.Player.AmountOf(CurrencyType.Coins);

        game.ClickThrough("DebugWindow", button);
        // Without this check the loop could end before its first press, and the rows that grant
        // nothing would pass with no show at all.
        Assert.False(game.CanClick(button));
        // The number of presses a show needs is left open; the limit of 20 keeps a stuck show from
        // hanging the test.
        for (var presses = 0; presses < 20 && !game.CanClick(button); presses++)
        {
            game.Press(Key.Space);
            game.Wait(1);
        }

        game.Click(InputActionId.CloseDebugWindow);
        game.Click(HudControls.Orders);
        game.Click(InputActionId.CloseOrders);
        // The coins must match the amount noted before the show in all three cases, even for the
        // chest that does grant items.
        Assert.Equal((grants, coins), (granted.Count > 0, game.Player.AmountOf(CurrencyType.Coins)));
    }

    [Fact]
    public void The_console_opens_over_any_window_tunes_a_variable_and_shows_what_an_action_prints()
    {
        using var game = WithTools();
        var speed = game.Get<Variables>().PinchSpeed;

        game.ClickThrough(HudControls.Map, "DebugConsole", "Print input log");
        // The map was opened before the console, so the printed log has to end with its entry,
        // trailing comma and space included.
        Assert.Contains(game.Texts, text => text.EndsWith("Map:Enabled, ", StringComparison.Ordinal));

        game.Click(game.Shown<Slider>().Single(slider => slider.Name == speed.Name));
        // The click may land slightly off, hence half a unit of tolerance, while the reset below
        // has to give exactly 10.
        Assert.Equal(20, speed.Value, tolerance: 0.5f);
        game.Click("Reset Pinch speed");
        Assert.Equal(10, speed.Value);

        game.Press(Key.F2);
        game.Click(InputActionId.CloseMap);
    }

    [Theory]
    [InlineData(HudControls.DecorateLandscape)]
    [InlineData(HudControls.DecorateYard)]
    public void The_window_s_button_goes_with_the_heads_up_display_whose_keys_it_shares(string mode)
    {
        using var game = WithTools();

        game.Click(mode);
        game.Wait(2);
        Assert.False(game.CanClick("DebugWindow"));

        game.Click(DecorationControls.Done);
        game.Wait(2);
        Assert.True(game.CanClick("DebugWindow"));
    }

    private static Playthrough WithTools(string language = "en") =>
        Playthrough.From(Saves.AfterTutorial, new() { Language = language, Settings = new() { DebugTools = true } });
}
