using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;

namespace Thistledown.Game.Ui.Framework;

/// <summary>Counts a shown amount up or down after its balance in the wallet.</summary>
internal sealed class CurrencyCounter(CurrencyType currency, Property<int> shown, PlayerStateController player, Tweener tweener)
{
    private const float CoinsPerSecond = 10;
    private const float LongestCount = 1;

    private Tween? _counting;

    private ReadonlyCurrency Balance => player.PlayerData.FindBank(entry => entry.Id == currency)!;

    public void Refresh()
    {
        _counting?.Kill();
        shown.Value = Balance.Amount;
    }

    public void Follow()
    {
        CountTo(Balance.Amount);
        Balance.OnAmountChanged += CountTo;
    }

    public void Release() => Balance.OnAmountChanged -= CountTo;

    private void CountTo(int amount)
    {
        // A long count left running would outlast a short one and end on the older number.
        _counting?.Kill();
        var from = shown.Value;
        var seconds = Math.Min(LongestCount, Math.Abs((float)amount - from) / CoinsPerSecond);
        _counting = tweener.Sequence().Animate(seconds, t => shown.Value = (int)Math.Round(double.Lerp(from, amount, t)));
    }
}
