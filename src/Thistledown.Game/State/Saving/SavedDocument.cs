namespace Thistledown.Game.State.Saving;

/// <summary>The root record of a save file.</summary>
public abstract class SavedDocument : SavedRecord
{
    /// <summary>Restores what the rules rely on after a load, and says in <paramref name="repairs"/> what it changed.</summary>
    public virtual void Mend(List<string> repairs)
    {
    }
}
