namespace Thistledown.Game.State.Saving;

/// <summary>The root record of a save file.</summary>
public abstract class SavedDocument
{
    /// <summary>Says what the rules rely on and this document lacks; null when it is sound.</summary>
    public virtual string? FindDamage() => null;
}
