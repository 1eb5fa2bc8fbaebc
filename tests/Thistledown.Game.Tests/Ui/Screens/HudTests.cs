/*
 * Plays saves through the harness and checks what the HUD offers and shows: its controls,
 * balances, notices, level mark and trash button. Most of the checks on controls go through
 * Offered, which lets the interface settle and then filters Controls by what can be clicked. Tests
 * fire signals on the game's bus in place of the events that would normally cause them.
 * StandAtTrash sets up both the world target and the signal that the trash tests start from.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens;

public sealed class HudTests
{
    /// <summary>
    /// The order matters: the first four stand in the order the tutorial reveals them, and the
    /// three decorating buttons must stay last, because tests compare slices such as [..count] and
    /// [..^3] with what is offered.
    /// </summary>
    private static readonly string[] Controls =
    [
        HudControls.Stick, HudControls.Orders, HudControls.PlayerWindow, HudControls.Map, HudControls.Help,
        HudControls.Feedback, HudControls.DecorateYard, HudControls.DecorateLandscape, HudControls.DecorateRoom,
    ];

    [Fact]
    public void The_tutorial_reveals_the_controls_one_by_one()
    {
        // Setting the tutorial index back to 0 gives a HUD that starts with no controls offered.
        using var game = Playthrough.From(Saves.AfterTutorial.With(draft => draft.Edit<MutableTutorialData>(
            "TutorialData", tutorial => tutorial.SetTutorialIndex(0))));
        Assert.Empty(Offered(game));

        Reveals(new ShowJoystickSignal(), 1);
        Reveals(new CircleReachedSignal(), 2);
        Reveals(new ShowPlayerWindowIconSignal(), 3);
        Reveals(new ShowMapSignal { Enabled = true }, 4);
        // Map is the fourth control, so switching it off must leave exactly the first three.
        Reveals(new ShowMapSignal { Enabled = false }, 3);

        void Reveals<T>(T signal, int count) where T : class
        {
            game.Get<SignalBus>().Fire(signal);
            Assert.Equal(Controls[..count], Offered(game));
        }
    }

    [Fact]
    public void The_decorating_buttons_follow_the_place()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        // Except yields the controls that are not offered, so in the yard the room button alone is
        // missing.
        Assert.Equal([HudControls.DecorateRoom], Controls.Except(Offered(game)));

        game.GoThroughDoor(HomeRegionType.LivingRoom);
        Assert.Equal([HudControls.DecorateYard, HudControls.DecorateLandscape], Controls.Except(Offered(game)));

        game.TravelTo("Forest");
        Assert.Equal(Controls[..^3], Offered(game));
    }

    [Theory]
    [InlineData("en", "2.14B", "1.23B", "98765")]
    [InlineData("ru", "2,14\u00a0млрд", "1,23\u00a0млрд", "98765")]
    public void Balances_of_billions_are_put_short_in_their_pills(string language, string coins, string dust, string gems)
    {
        // 2,147,483,647 must read 2.14B, not 2.15B, so digits are cut off and not rounded. 98,765
        // is still written in full.
        var rich = Saves.AfterTutorial.WithCurrency(CurrencyType.Coins, int.MaxValue)
            .WithCurrency(CurrencyType.Dust, 1_234_567_890).WithCurrency(CurrencyType.Gems, 98_765);
        using var game = Playthrough.From(rich, new() { Language = language });

        game.WaitUntil(() => game.Sees(coins));
        Assert.True(game.Sees(dust) && game.Sees(gems));
        game.CheckTexts();

        game.OpenPlayerWindow();
        // The same coins text must appear twice once the player window is open, so both places
        // have to use the short form.
        game.WaitUntil(() => game.Texts.Count(words => words == coins) == 2);
        game.CheckTexts();
    }

    [Fact]
    public void A_new_level_is_announced_and_marks_the_paw_until_its_reward_is_claimed()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        Assert.False(game.Sees("!"));

        game.Get<SignalBus>().Fire(new OrderCompletedSignal { Xp = 100 });
        game.Wait(1);
        Assert.True(game.Sees("New level!"));

        game.Restart();
        // The restart separates the two: the announcement is gone, while the mark returns without
        // a new signal and so must come from saved progress.
        Assert.Equal((false, true), (game.Sees("New level!"), game.Sees("!")));

        game.Get<SignalBus>().Fire<RewardReceivedSignal>();
        game.Wait(1);
        Assert.False(game.Sees("!"));
    }

    [Fact]
    public void Ten_notices_rise_at_once_and_give_their_icons_back()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        // Taken before the first notice, so that the count at the end shows whether the notices
        // released their icons.
        var loads = game.Engine.Assets.Held.Count;
        game.ExpectError("You ran out of views");

        // The second round shows that the ten views can be used again after the first has faded.
        for (var round = 0; round < 2; round++)
        {
            // Eleven notices are one more than can be shown; the last one causes the expected
            // error and leaves ten texts.
            for (var item = 0; item < 11; item++)
                game.Get<SignalBus>().Fire(new ItemReceivedSignal { ItemId = "apple", ItemCount = 2 });

            game.Wait(0.7f);
            Assert.Equal(10, game.Texts.Count(text => text == "+2"));
            // This brings the round to 0.85 seconds, by which time the notices must be gone.
            game.Wait(0.15f);
            Assert.False(game.Sees("+2"));
        }

        Assert.Equal(loads, game.Engine.Assets.Held.Count);
    }

    [Fact]
    public void Clearing_trash_hides_the_controls_for_a_moment_and_happens_once()
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = "ru" });
        StandAtTrash(game);
        var signals = game.Record<CollectTrashSignal>();

        game.Press(Key.E);
        // The command follows the key press directly, so a clearing that could start twice would
        // send extra signals.
        game.Get<GameGuiContext>().RemoveTrashCommand();
        // Offered waits half a second itself, so the controls must still be hidden that far into
        // the clearing.
        Assert.Empty(Offered(game));
        game.WaitUntil(() => signals.Count > 1, seconds: 1);

        // The closing signal carries index 1, which StandAtTrash gave the entity; the opening one
        // has 0.
        Assert.Equal([(true, 0), (false, 1)], signals.Select(signal => (signal.Enabled, signal.Index)));
        Assert.False(game.World.hasYardTrashTarget);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trash_is_forgotten_on_leaving_home(bool isBeingCleared)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        StandAtTrash(game);
        if (isBeingCleared) game.Click(HudControls.ClearTrash);
        // Recording starts after the click, so the list holds just what is sent from here on, and
        // a clearing cut short by the journey must send nothing.
        var signals = game.Record<CollectTrashSignal>();

        game.TravelTo("Forest");
        // Long enough for a clearing left running to finish and show up in the recorded signals.
        game.Wait(2);

        Assert.False(game.CanClick(HudControls.ClearTrash));
        Assert.False(game.World.hasYardTrashTarget);
        Assert.True(game.CanClick(HudControls.Map));
        Assert.Empty(signals);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        using var game = Playthrough.From(Saves.WellOff.WithPlentyOfEverything());
        game.Get<SignalBus>().Fire(new PickUpButtonEnabledSignal { State = true });
        game.Wait(2);

        Assert.Equal(0, game.BytesOfAnInterfaceFrame());
    }

    private static string[] Offered(Playthrough game)
    {
        // Gives fades and signals time to take effect; callers therefore need no wait of their
        // own, but game time moves on with each call.
        game.Wait(0.5f);
        return [.. Controls.Where(game.CanClick)];
    }

    private static void StandAtTrash(Playthrough game)
    {
        var trash = game.World.CreateEntity();
        trash.AddIndex(1);
        // The target is in the world before the signal announces it, so a listener can already
        // find the trash entity.
        game.World.ReplaceYardTrashTarget(trash);
        game.Get<SignalBus>().Fire(new TrashIsCloseSignal { Enabled = true });
        game.Wait(0.5f);
    }
}
