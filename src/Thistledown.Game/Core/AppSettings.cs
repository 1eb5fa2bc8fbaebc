using Microsoft.Extensions.Configuration;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Core;

/// <summary>What the person who runs the game may set: settings.json, each key overridable as THISTLEDOWN_Key.</summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "THISTLEDOWN_";

    private const int SaveKeyLength = 36;

    /// <summary>Where saves, preferences and logs go; empty for the user's own data folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The text the saves are encrypted with. Changing it orphans them.</summary>
    public string SaveKey { get; init; } = "Th1stl3d0wnH3dg3h0gK33ps1tsAppl3s4f3";

    /// <summary>The base address of the time server; empty to trust this computer's clock.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>The base address that takes the player's messages; empty to keep them in the data folder.</summary>
    public string MessageServer { get; init; } = "";

    public bool DebugTools { get; init; }

    public string AdAppId { get; init; } = "ads.example/thistledown";

    public string RewardedAdUnitId { get; init; } = "ads.example/thistledown/rewarded";

    public string InterstitialAdUnitId { get; init; } = "ads.example/thistledown/interstitial";

    /// <summary>The game's page in the store, where the player rates it.</summary>
    public string StorePageAddress { get; init; } = "https://store.example.com/games/thistledown";

    public string FacebookAddress { get; init; } = "https://groups.example.com";

    public string TwitterAddress { get; init; } = "https://posts.example.com";

    public string VkAddress { get; init; } = "https://friends.example.com";

    public string InstagramAddress { get; init; } = "https://photos.example.com";

    public string YoutubeAddress { get; init; } = "https://videos.example.com";

    /// <summary>Reads the settings file in a folder, if it has one, and then the environment.</summary>
    /// <exception cref="StartupException">The file cannot be read, or a value makes no sense.</exception>
    public static AppSettings Load(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        var settings = new AppSettings();
        try
        {
            using var configuration = new ConfigurationManager();
            configuration.AddJsonFile(path, optional: true).AddEnvironmentVariables(EnvironmentPrefix);
            configuration.Bind(settings);
        }
        catch (Exception fault) when (fault is InvalidDataException || fault.IsFileFault())
        {
            throw new StartupException($"The settings file {path} cannot be read.", fault);
        }
        catch (InvalidOperationException fault)
        {
            throw new StartupException($"The setting {nameof(DebugTools)} must be true or false.", fault);
        }

        settings.Validate();
        return settings;
    }

    private void Validate()
    {
        if (SaveKey is not { Length: SaveKeyLength } || !SaveKey.All(char.IsAsciiLetterOrDigit))
            throw new StartupException($"The setting {nameof(SaveKey)} must be {SaveKeyLength} letters and digits.");

        ValidateServer(nameof(TimeServer), TimeServer);
        ValidateServer(nameof(MessageServer), MessageServer);
        ValidateServer(nameof(StorePageAddress), StorePageAddress);
    }

    private static void ValidateServer(string key, string address)
    {
        var isWebAddress = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http";
        if (address != "" && !isWebAddress)
            throw new StartupException($"The setting {key} must be empty or an address that starts with https:// or http://.");
    }
}
