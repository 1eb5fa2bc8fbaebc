/*
 * Tests the safe, which saves up a share of the coins earned and starts a countdown when full. The
 * settings give it room for 1000, a timer of 100 hours and a share of 10 percent. The tests move
 * the clock directly to skip most of the countdown, and use Wait where frames must run.
 */
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Tests.State;

public sealed class SafeTests : RulesTest
{
    private const int TimerMinutes = 100 * 60;

    public SafeTests() => Rules.Config = Rules.Config with { SafeSettings = new SafeSettings(1000, TimerMinutes, 10, "safe") };

    private SafeController Safe => Rules.Get<SafeController>();

    [Fact]
    public void The_safe_keeps_fractions_stops_at_its_capacity_and_then_takes_nothing()
    {
        // 10 percent of 9905 is 990.5; the file keeps the half, while the amount and the progress
        // shown use 990.
        Safe.AddCoins(9905);
        Assert.Equal("""{"Amount":990.5,"DueTime":0}""", Rules.SavedJson("SafeData"));
        Assert.Equal((990, 0.99f, false), (Safe.CurrentAmount, Safe.Progress, Safe.IsSafeFull));

        // Another 25 would make 1015.5, so the amount stops at 1000 and the countdown begins.
        Safe.AddCoins(250);
        var due = Rules.Noon.AddMinutes(TimerMinutes);
        Assert.Equal($$"""{"Amount":1000.0,"DueTime":{{due.Ticks}}}""", Rules.SavedJson("SafeData"));
        Assert.Equal("100:00:00", Safe.TimeLeft);
        Assert.False(Rules.Writes("SafeData", () => Safe.AddCoins(50)));
    }

    [Theory]
    [InlineData(3903, "01:05:03")]
    [InlineData(0, "00:00:00")]
    [InlineData(-1, "")]
    public void A_restart_resumes_the_countdown_or_finds_the_safe_emptied(int secondsLeft, string countdown)
    {
        Safe.AddCoins(10_000);
        Rules.Quit();
        // 3903 seconds are 1:05:03. At exactly zero the safe still holds its 1000; one second
        // later it is emptied.
        Rules.Time.Advance(TimeSpan.FromMinutes(TimerMinutes, -secondsLeft));

        Assert.Equal(countdown, Safe.TimeLeft);
        Assert.Equal(secondsLeft >= 0 ? 1000 : 0, Rules.Saved<MutableSafeData>("SafeData").Amount);
    }

    [Fact]
    public void The_countdown_runs_out_and_the_safe_fills_again()
    {
        Safe.AddCoins(10_000);
        Rules.Time.Advance(TimeSpan.FromMinutes(TimerMinutes, -3));
        Rules.Wait(1);
        Assert.Equal("00:00:02", Safe.TimeLeft);

        Rules.Wait(3);
        Assert.Equal("""{"Amount":0.0,"DueTime":0}""", Rules.SavedJson("SafeData"));
        Safe.AddCoins(70);
        // Frames after the refill show that the old countdown does not empty the safe again.
        Rules.Wait(2);
        Assert.Equal(7, Safe.CurrentAmount);
    }

    [Fact]
    public void A_bought_safe_pays_its_capacity_and_its_countdown_does_not_eat_new_savings()
    {
        Safe.AddCoins(10_000);

        Safe.OnSafePurchased();
        Safe.AddCoins(70);
        Rules.Wait(2);

        Assert.Equal((1000, 7), (Rules.Player.AmountOf(CurrencyType.Coins), Safe.CurrentAmount));
    }
}
