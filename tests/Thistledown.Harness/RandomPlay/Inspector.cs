/*
 * Fails the run when a currency or an item count is negative, or when a reachable button stays
 * deaf for too long. CheckScreen goes through the texts and picks the button to suspect, and
 * CheckFrame, called after each frame, times that one button through the shared _deaf.
 */
using Thistledown.Engine.Ui;
using Thistledown.Game.State;

namespace Thistledown.Harness.RandomPlay;

/// <summary>What must hold whatever the player does.</summary>
internal sealed class Inspector(Playthrough game)
{
    /// <summary>Longer than any load or animation for which the controls are switched off.</summary>
    private const float LongestDeafnessSeconds = 4;

    private static readonly CurrencyType[] Currencies = Enum.GetValues<CurrencyType>();

    private Button? _deaf;
    private float _deafSeconds;

    public void CheckFrame(float seconds)
    {
        var player = game.Player;
        foreach (var currency in Currencies)
            ExpectNoDebt(currency, player.AmountOf(currency));
        for (var i = 0; i < player.InventoryCount; i++)
            ExpectNoDebt(player.GetInventory(i).Id, player.GetInventory(i).Count);

        // A suspect that answers again or goes out of reach is dropped, so only unbroken deafness
        // adds up.
        if (_deaf is null || !IsDeaf(_deaf))
            (_deaf, _deafSeconds) = (null, 0);
        else if ((_deafSeconds += seconds) > LongestDeafnessSeconds)
            throw new PlaythroughException($"{_deaf} can be clicked, but has not answered for {LongestDeafnessSeconds} s");
    }

    public void CheckScreen()
    {
        game.CheckTexts();
        // A suspect already being timed is kept, or its seconds would be counted for another
        // button.
        _deaf ??= game.Shown<Button>().FirstOrDefault(IsDeaf);
    }

    private bool IsDeaf(Button button) =>
        button.InputAction is { } action && !game.Engine.Actions.IsLive(action) && button.IsReachable;

    private static void ExpectNoDebt<T>(T what, int amount)
    {
        if (amount < 0) throw new PlaythroughException($"The player has {amount} {what}");
    }
}
