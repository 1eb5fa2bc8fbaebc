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
        TypeInfoResolver = ConfigurationJson.Default,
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

    /// <summary>Everything that the configuration installer binds.</summary>
    public static BuiltInConfiguration LoadAll() =>
        new(LoadGameData(), LoadChests(), LoadLocations(), LoadAnimals(), LoadStore());

    private static T Read<T>(string path)
    {
        using var file = EmbeddedFiles.Open(path);
        return JsonSerializer.Deserialize<T>(file, Strict) ?? throw new JsonException($"{path} holds nothing");
    }
}

/// <summary>The built-in configuration, read in full.</summary>
public sealed record BuiltInConfiguration(
    GameData Game,
    ChestsData Chests,
    LocationData Locations,
    AnimalSettings[] Animals,
    IapCatalogDto Store);

/// <summary>
/// The configuration's types as the compiler describes them to the serializer, so that the start neither looks them over nor
/// waits for the JIT to compile accessors for them. It reads as strictly as the options it is given.
/// </summary>
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(ChestsData))]
[JsonSerializable(typeof(LocationData))]
[JsonSerializable(typeof(AnimalSettings[]))]
[JsonSerializable(typeof(IapCatalogDto))]
[JsonSerializable(typeof(Dictionary<string, JsonNode?>))]
internal sealed partial class ConfigurationJson : JsonSerializerContext;
