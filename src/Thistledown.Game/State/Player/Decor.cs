/*
 * Keeps four worn item ids, one for each slot, readable through the abstract base and writable
 * through the sealed subclass, whose setters store the given id without checking that it exists or
 * is owned.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>What one character wears, by item id.</summary>
public abstract class ReadonlyDecor : SavedRecord
{
    [Saved] public string Skin { get; protected set; } = "";
    [Saved] public string Clothing { get; protected set; } = "";
    [Saved] public string Hat { get; protected set; } = "";
    [Saved] public string Face { get; protected set; } = "";
}

public sealed class MutableDecor : ReadonlyDecor
{
    public void SetSkin(string value) => Skin = value;
    public void SetClothing(string value) => Clothing = value;
    public void SetHat(string value) => Hat = value;
    public void SetFace(string value) => Face = value;
}
