/*
 * Chooses the implementations behind the analytics, cloud and social interfaces, and routes player
 * signals to analytics and to SocialSdkService.
 */
using Thistledown.Engine.Injection;
using Thistledown.Game.Services.Analytics;
using Thistledown.Game.Services.Cloud;
using Thistledown.Game.Services.Social;

namespace Thistledown.Game.Composition;

public sealed class ServicesInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<IAnalyticsSdk, AnalyticsFile>();
        Single<ICloudSdk, LocalCloudSdk>();
        Single<ISocialSdk, LocalSocialSdk>();

        Single<IAnalyticsProvider, SdkAnalyticsProvider>();
        Single<GameAnalyticsController>().AtOnce();
        Route<PlayerSkinChangedSignal, IAnalyticsProvider>((analytics, signal) => analytics.OnPlayerSkinChanged(signal));
        // SocialSdkService is bound in ProjectInstaller.InstallControllers, not here, so this
        // route depends on that installer.
        Route<PlayerCreatedSignal, SocialSdkService>((social, signal) => social.InitOnPlayerCreated(signal));
    }
}
