/*
 * Serves ICloudSdk from the local disk. A configuration passes through two steps: FetchConfig
 * reads the file into _fetched, and only ActivateConfig makes it visible as Config. The instance
 * token is kept in the preferences, so it outlasts a run.
 */
using System.Text.Json;
using Thistledown.Engine.Platform;

namespace Thistledown.Game.Services.Cloud;

/// <summary>A cloud that is only the data folder: crashes go to the game's log, and the configuration is a file there.</summary>
public sealed class LocalCloudSdk(DataFolder folder, GameLog log, Preferences preferences, TimeProvider time) : ICloudSdk
{
    public const string ConfigFileName = "remote-config.json";

    private const string InstanceTokenKey = "instance_token";

    private static readonly ILog Log = LogManager.GetLogger(nameof(LocalCloudSdk));

    private Dictionary<string, string> _fetched = [];
    /// <summary>
    /// Starts at the year 1, so the first fetch counts as overdue for any ordinary expiry.
    /// </summary>
    private DateTimeOffset _fetchedAt;

    /// <summary>The configuration in force.</summary>
    public IReadOnlyDictionary<string, string> Config { get; private set; } = new Dictionary<string, string>();

    public DependencyState CheckDependencies() =>
        Directory.Exists(folder.Path) ? DependencyState.Available : DependencyState.Missing;

    public Task FixDependencies() => Task.Run(() => Directory.CreateDirectory(folder.Path));

    public void StartCrashReports() => log.RecordCrashes();

    public Task FetchConfig(TimeSpan cacheExpiry)
    {
        var path = folder.PathOf(ConfigFileName);
        // A missing file is no failure: the task succeeds and whatever was fetched before stays.
        if (time.GetUtcNow() - _fetchedAt < cacheExpiry || !File.Exists(path)) return Task.CompletedTask;

        try
        {
            // A file holding just the JSON word null gives an empty configuration. If parsing
            // throws, neither field has changed, so the old values remain and the next fetch is
            // not held back by the expiry.
            _fetched = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
            _fetchedAt = time.GetUtcNow();
            return Task.CompletedTask;
        }
        catch (Exception fault) when (fault is JsonException || fault.IsFileFault())
        {
            Log.WarnF("{0} cannot be read: {1}", ConfigFileName, fault.Message);
            return Task.FromException(fault);
        }
    }

    public void ActivateConfig() => Config = _fetched;

    public Task<string> RequestInstanceToken()
    {
        // The first call stores 32 hexadecimal digits, and later calls return the same ones.
        if (preferences.GetString(InstanceTokenKey) == "") preferences.SetString(InstanceTokenKey, $"{Guid.NewGuid():N}");
        return Task.FromResult(preferences.GetString(InstanceTokenKey));
    }
}
