/*
 * Describes one family member, whose worn items sit in a nested record: the base returns it as
 * read-only, and the subclass hides that property with one that returns the same object for
 * editing. Each write of Happiness raises its event, after the value is stored.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The mate or a child. Its id is also that of its entity in the world.</summary>
public abstract class ReadonlyFamilyMember : SavedRecord
{
    [Saved] public string Id { get; protected set; } = "";
    [Saved] public string Name { get; protected set; } = "";
    [Saved] protected readonly MutableDecor _decor = new();

    [Saved(Least = 0)]
    public int Happiness { get; protected set { field = value; OnHappinessChanged?.Invoke(value); } }

    public event Action<int>? OnHappinessChanged;

    public ReadonlyDecor Decor => _decor;
}

public sealed class MutableFamilyMember : ReadonlyFamilyMember
{
    public new MutableDecor Decor => _decor;

    public void SetId(string value) => Id = value;
    public void SetName(string value) => Name = value;
    public void SetHappiness(int value) => Happiness = value;
}
