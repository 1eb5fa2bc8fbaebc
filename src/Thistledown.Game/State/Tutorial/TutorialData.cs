/*
 * Holds the tutorial's saved progress, readable through the abstract base and changed through the
 * sealed subclass, whose setters only assign and leave saving to the caller.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Tutorial;

/// <summary>How far the player has come in the tutorial.</summary>
public abstract class ReadonlyTutorialData : SavedDocument
{
    [Saved] public bool TutorialCompleted { get; protected set; }
    [Saved] public bool TutorialSceneCompleted { get; protected set; }
    [Saved] public int TutorialIndex { get; protected set; }
    /// <summary>
    /// The save key follows this exact spelling, so renaming the property orphans the stored flag.
    /// </summary>
    [Saved] public bool OrderFulfiled { get; protected set; }
}

public sealed class MutableTutorialData : ReadonlyTutorialData
{
    public void SetTutorialCompleted(bool value) => TutorialCompleted = value;
    public void SetTutorialSceneCompleted(bool value) => TutorialSceneCompleted = value;
    public void SetTutorialIndex(int value) => TutorialIndex = value;
    public void SetOrderFulfiled(bool value) => OrderFulfiled = value;
}
