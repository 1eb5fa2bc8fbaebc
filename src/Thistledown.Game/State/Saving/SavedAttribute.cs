namespace Thistledown.Game.State.Saving;

/// <summary>
/// Marks a member that is written to the save file. Its key is its name (<c>_roomDecor</c> gives "RoomDecor"),
/// so renaming the member orphans what players have stored.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute
{
    /// <summary>Whether the key is left out of the file while its value is null, so that files without it stay as they were.</summary>
    public bool OmitWhenNull { get; init; }

    /// <summary>Whether null may stand for an element of this list.</summary>
    public bool AllowGaps { get; init; }

    /// <summary>The smallest number that makes sense here; a file that holds less is read as this.</summary>
    public double Least { get; init; } = double.NegativeInfinity;

    /// <summary>The largest number that makes sense here; a file that holds more is read as this.</summary>
    public double Most { get; init; } = double.PositiveInfinity;
}
