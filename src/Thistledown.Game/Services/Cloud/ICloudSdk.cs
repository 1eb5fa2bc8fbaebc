namespace Thistledown.Game.Services.Cloud;

public enum DependencyState { Available, Missing }

/// <summary>The service behind crash reports and remote configuration. Its tasks may end on any thread.</summary>
public interface ICloudSdk
{
    DependencyState CheckDependencies();

    Task FixDependencies();

    void StartCrashReports();

    /// <summary>Fetches the configuration, unless the last fetch is younger than <paramref name="cacheExpiry"/>.</summary>
    Task FetchConfig(TimeSpan cacheExpiry);

    /// <summary>Puts the fetched configuration in force.</summary>
    void ActivateConfig();

    /// <summary>A text that tells this installation from every other.</summary>
    Task<string> RequestInstanceToken();
}
