/*
 * Checks the services that begin with the game: the social service, the local cloud and analytics
 * that depend on the cloud. The first two theories restart a real game to see what is kept on
 * disk. The last builds the cloud and analytics services on a FaultySdk, whose Calls list puts the
 * requests to both in one order.
 */
using Thistledown.Game.Services.Analytics;
using Thistledown.Game.Services.Cloud;
using Thistledown.Game.Services.Social;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Services;

public sealed class StartUpServicesTests
{
    [Theory]
    [InlineData("17", false)]
    [InlineData("18", true)]
    public void The_social_service_starts_only_for_grown_ups_on_the_first_run_and_after(string age, bool starts)
    {
        using var game = Playthrough.From(Saves.FirstRun);
        game.Click("Name");
        game.Type(Saves.PlayerName);
        game.ClickThrough("Age", age);
        // The age alone must not start the service; that waits for the confirmation.
        Assert.False(game.Get<ISocialSdk>().IsStarted);

        game.ClickThrough("FirstRunConfirm");
        Assert.Equal(starts, game.Get<ISocialSdk>().IsStarted);

        game.Restart();
        Assert.Equal(starts, game.Get<ISocialSdk>().IsStarted);
    }

    [Theory]
    [InlineData("""{ "season": "autumn" }""", 1)]
    [InlineData("not a configuration", 0)]
    public void The_local_cloud_keeps_its_token_and_reads_its_configuration_at_each_start(string file, int values)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var token = game.Get<CloudSdkService>().InstanceId;
        // Written before the restart, because the file is read when the game starts. Text that is
        // not valid gives no values but still lets the service come up with its old token.
        File.WriteAllText(Path.Combine(game.Folder.Path, LocalCloudSdk.ConfigFileName), file);

        game.Restart();

        Assert.NotEmpty(token);
        Assert.Equal((token, true), (game.Get<CloudSdkService>().InstanceId, game.Get<CloudSdkService>().IsInited));
        Assert.Equal(values, ((LocalCloudSdk)game.Get<ICloudSdk>()).Config.Count);
    }

    [Theory]
    [InlineData(DependencyState.Available, "tutorial_started collect crashes fetch activate token Late", 0)]
    [InlineData(DependencyState.Missing, "tutorial_started", 1)]
    public async Task Own_events_are_lost_until_missing_dependencies_are_fixed(DependencyState fixedTo, string calls, int errors)
    {
        using var log = new LogRecorder();
        var sdk = new FaultySdk();
        // One object plays both parts, so cloud and analytics calls end up in the same list.
        var cloud = new CloudSdkService(sdk, sdk);
        var analytics = new SdkAnalyticsProvider(cloud, sdk);

        // Lost, as the dependencies are still lacking, whereas the tutorial start on the next line
        // does reach the SDK.
        analytics.TrackEvent("Early");
        analytics.TutorialStart();
        sdk.State = fixedTo;
        // A plain TaskCompletionSource can run what waits on it inside SetResult, so awaiting this
        // lets the service go on before the late event is sent.
        await Task.Run(sdk.Fix.SetResult);
        analytics.TrackEvent("Late");

        // With the fix in place, the failed fetch is still followed by activation and the token
        // request, and neither failure is logged as an error. The token stays empty. Without the
        // fix, one error is logged and "Late" is lost as well.
        Assert.Equal((calls, errors, ""), (string.Join(' ', sdk.Calls), log.Errors.Count(), cloud.InstanceId));
    }

    /// <summary>Lacks its dependencies at first, and fails every request.</summary>
    private sealed class FaultySdk : ICloudSdk, IAnalyticsSdk
    {
        public DependencyState State { get; set; } = DependencyState.Missing;
        public TaskCompletionSource Fix { get; } = new();
        public List<string> Calls { get; } = [];

        public DependencyState CheckDependencies() => State;
        public Task FixDependencies() => Fix.Task;
        public void EnableCollection() => Calls.Add("collect");
        public void StartCrashReports() => Calls.Add("crashes");
        public Task FetchConfig(TimeSpan cacheExpiry) => Fail("fetch");
        public void ActivateConfig() => Calls.Add("activate");
        public Task<string> RequestInstanceToken() => Fail("token");
        public void Record(string name, params ReadOnlySpan<EventParameter> parameters) => Calls.Add(name);

        /// <summary>
        /// Notes the call first and then returns a failed task instead of throwing, so the failure
        /// appears when the task is awaited.
        /// </summary>
        private Task<string> Fail(string call)
        {
            Calls.Add(call);
            return Task.FromException<string>(new IOException());
        }
    }
}
