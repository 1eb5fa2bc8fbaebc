using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>A placed decoration: its item id, its world position and its turn about the vertical in degrees.</summary>
public abstract class ReadonlyDecorationObject : SavedRecord
{
    [Saved] public string Id { get; protected set; } = "";
    [Saved] public Vector3 Pos { get; protected set; }
    [Saved] public float Rot { get; protected set; }
}

public sealed class MutableDecorationObject : ReadonlyDecorationObject
{
    public void SetId(string value) => Id = value;
    public void SetPos(Vector3 value) => Pos = value;
    public void SetRot(float value) => Rot = value;
}
