using System.Text.Json;

namespace Thistledown.Game.State.Saving;

/// <summary>A record of a save file. Keys it does not know, from a later version or a hand, are written back as they came.</summary>
public abstract class SavedRecord
{
    internal Dictionary<string, JsonElement>? UnknownKeys { get; set; }
}
