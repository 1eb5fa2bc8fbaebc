/*
 * Holds one currency balance, readable through the abstract base and writable through the sealed
 * subclass; storing an amount raises OnAmountChanged after the write, even when the value is the
 * same.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>One balance of the wallet.</summary>
public abstract class ReadonlyCurrency : SavedRecord
{
    [Saved] public CurrencyType Id { get; protected set; }

    [Saved(Least = 0)]
    public int Amount { get; protected set { field = value; OnAmountChanged?.Invoke(value); } }

    public event Action<int>? OnAmountChanged;
}

public sealed class MutableCurrency : ReadonlyCurrency
{
    public void SetId(CurrencyType value) => Id = value;
    public void SetAmount(int value) => Amount = value;
}
