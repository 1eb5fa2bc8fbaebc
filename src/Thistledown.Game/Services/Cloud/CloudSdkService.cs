/*
 * Brings up the cloud features from its constructor. If the dependencies are missing, it asks once
 * for them to be fixed and checks again; a second failure is logged and IsInited stays false.
 * SdkAnalyticsProvider reads that flag before it sends the game's own events.
 */
using Thistledown.Game.Services.Analytics;

namespace Thistledown.Game.Services.Cloud;

/// <summary>Starts analytics, crash reports and remote configuration, as soon as what they depend on is in place.</summary>
public sealed class CloudSdkService
{
    /// <summary>
    /// Runs a continuation on the thread that ends the task, or right here if it has already ended.
    /// After a repair, IsInited may therefore be set on a background thread.
    /// </summary>
    private const TaskContinuationOptions AtOnce = TaskContinuationOptions.ExecuteSynchronously;

    private static readonly ILog Log = LogManager.GetLogger(nameof(CloudSdkService));

    private readonly ICloudSdk _sdk;
    private readonly IAnalyticsSdk _analytics;

    public CloudSdkService(ICloudSdk sdk, IAnalyticsSdk analytics)
    {
        (_sdk, _analytics) = (sdk, analytics);
        Init();
    }

    public bool IsInited { get; private set; }

    /// <summary>Empty until the service has told it, and for good if it never does.</summary>
    public string InstanceId { get; private set; } = "";

    private void Init()
    {
        if (_sdk.CheckDependencies() == DependencyState.Available)
            InitializeSdkComponents();
        else
            _sdk.FixDependencies().ContinueWith(_ => OnDependenciesFixed(), AtOnce);
    }

    private void OnDependenciesFixed()
    {
        // The repair task may have failed, so the state is asked for again and alone decides.
        var state = _sdk.CheckDependencies();
        if (state == DependencyState.Available)
            InitializeSdkComponents();
        else
            Log.ErrF("The cloud service stays off: its dependencies are {0}", state);
    }

    private void InitializeSdkComponents()
    {
        InitializeSdk();
        InitializeCrashReports();
        InitializeRemoteConfig();
        InitializeInstanceId();
        // Set last, but without waiting for the configuration or the instance token, which may
        // still be on their way.
        IsInited = true;
    }

    private void InitializeSdk() => _analytics.EnableCollection();

    private void InitializeCrashReports() => _sdk.StartCrashReports();

    private void InitializeRemoteConfig() => _sdk.FetchConfig(TimeSpan.Zero).ContinueWith(_ => _sdk.ActivateConfig(), AtOnce);

    /// <summary>
    /// Reading Result of a failed request would throw, so the continuation runs only on success.
    /// </summary>
    private void InitializeInstanceId() => _sdk.RequestInstanceToken()
        .ContinueWith(request => InstanceId = request.Result, AtOnce | TaskContinuationOptions.OnlyOnRanToCompletion);
}
