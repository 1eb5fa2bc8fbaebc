namespace Thistledown.Game.State;

/// <summary>Saves hold these numbers, so they must not change.</summary>
public enum CurrencyType
{
    Coins = 0,
    Dust = 1,
    Gems = 2,
}
