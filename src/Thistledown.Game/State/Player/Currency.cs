using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>One balance of the wallet.</summary>
public abstract class ReadonlyCurrency
{
    [Saved] public CurrencyType Id { get; protected set; }
    [Saved] public int Amount { get; protected set; }

    public event Action<int>? OnAmountChanged;

    protected void ChangeAmount(int value)
    {
        Amount = value;
        OnAmountChanged?.Invoke(value);
    }
}

public sealed class MutableCurrency : ReadonlyCurrency
{
    public void SetId(CurrencyType value) => Id = value;
    public void SetAmount(int value) => ChangeAmount(value);
}
