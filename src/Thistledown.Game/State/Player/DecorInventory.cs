/*
 * Holds two separate lists of ids, which the base shows by count, index and search while the
 * subclass hands out the very same lists for editing. An index outside a list throws, and a search
 * without a match returns null.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>Owned skins and clothes, listed apart. The player document keeps one list for all kinds instead.</summary>
public abstract class ReadonlyDecorInventory : SavedRecord
{
    [Saved] protected readonly List<string> _skins = [];
    [Saved] protected readonly List<string> _clothes = [];

    public int SkinsCount => _skins.Count;
    public string GetSkins(int index) => _skins[index];
    public string? FindSkin(Predicate<string> match) => _skins.Find(match);

    public int ClothesCount => _clothes.Count;
    public string GetClothes(int index) => _clothes[index];
    public string? FindClothe(Predicate<string> match) => _clothes.Find(match);
}

public sealed class MutableDecorInventory : ReadonlyDecorInventory
{
    public List<string> Skins => _skins;
    public List<string> Clothes => _clothes;
}
