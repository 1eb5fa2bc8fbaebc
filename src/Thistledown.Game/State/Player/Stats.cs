using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The level, the experience gathered within it, and the hit points.</summary>
public abstract class ReadonlyStats
{
    [Saved] public int Xp { get; protected set; }
    [Saved] public int Level { get; protected set; }
    [Saved] public int Hp { get; protected set; }

    public event Action<int>? OnXpChanged;
    public event Action<int>? OnLevelChanged;
    public event Action<int>? OnHpChanged;

    protected void ChangeXp(int value)
    {
        Xp = value;
        OnXpChanged?.Invoke(value);
    }

    protected void ChangeLevel(int value)
    {
        Level = value;
        OnLevelChanged?.Invoke(value);
    }

    protected void ChangeHp(int value)
    {
        Hp = value;
        OnHpChanged?.Invoke(value);
    }
}

public sealed class MutableStats : ReadonlyStats
{
    public void SetXp(int value) => ChangeXp(value);
    public void SetLevel(int value) => ChangeLevel(value);
    public void SetHp(int value) => ChangeHp(value);
}
