/*
 * Keeps the player's progress numbers and announces each assignment through an event, even when
 * the value stays the same. The value is stored first, so a handler that reads the property sees
 * the new one.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The level, the experience gathered within it, and the hit points.</summary>
public abstract class ReadonlyStats : SavedRecord
{
    [Saved(Least = 0)]
    public int Xp { get; protected set { field = value; OnXpChanged?.Invoke(value); } }

    /// <summary>
    /// The least is applied when a file is read; SetLevel checks nothing, so its callers keep the
    /// level at 1 or more.
    /// </summary>
    [Saved(Least = 1)]
    public int Level { get; protected set { field = value; OnLevelChanged?.Invoke(value); } }

    [Saved(Least = 0)]
    public int Hp { get; protected set { field = value; OnHpChanged?.Invoke(value); } }

    public event Action<int>? OnXpChanged;
    public event Action<int>? OnLevelChanged;
    public event Action<int>? OnHpChanged;
}

public sealed class MutableStats : ReadonlyStats
{
    public void SetXp(int value) => Xp = value;
    public void SetLevel(int value) => Level = value;
    public void SetHp(int value) => Hp = value;
}
