using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Assets.Configuration;

/// <summary>Reads the built-in configuration. It is read strictly: a misspelt or missing key is an error, not a zero.</summary>
public static class ConfigurationFiles
{
    private const string Folder = "Configuration";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Each file of the Game folder brings some of the sections.</summary>
    public static GameData LoadGameData()
    {
        var sections = EmbeddedFiles.Under($"{Folder}/Game").SelectMany(Read<Dictionary<string, JsonNode?>>);
        return new JsonObject(sections).Deserialize<GameData>(Strict)!;
    }

    public static ChestsData LoadChests() => Read<ChestsData>($"{Folder}/Chests.json");

    public static LocationData LoadLocations() => Read<LocationData>($"{Folder}/Locations.json");

    public static AnimalSettings[] LoadAnimals() => Read<AnimalSettings[]>($"{Folder}/Animals.json");

    public static IapCatalogDto LoadStore() => Read<IapCatalogDto>($"{Folder}/Store.json");

    private static T Read<T>(string path)
    {
        using var file = EmbeddedFiles.Open(path);
        return JsonSerializer.Deserialize<T>(file, Strict) ?? throw new JsonException($"{path} holds nothing");
    }
}
