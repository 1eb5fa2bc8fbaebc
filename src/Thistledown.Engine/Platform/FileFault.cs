namespace Thistledown.Engine.Platform;

/// <summary>Tells the faults of the disk from the faults of the program.</summary>
public static class FileFault
{
    /// <summary>True for a full disk, a missing folder, a locked file, a lack of permission and the like.</summary>
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
