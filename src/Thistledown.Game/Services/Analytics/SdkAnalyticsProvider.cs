/*
 * Turns what happens in the game into named events for IAnalyticsSdk, along two paths. Purchases
 * and skin changes go through TrackEvent, which drops them unless CloudSdkService.IsInited is
 * already true, then cleans the name and converts the values. Levels, virtual currency and the
 * tutorial call sdk.Record directly, so neither that check nor the cleaning touches them.
 */
using Thistledown.Game.Services.Cloud;

namespace Thistledown.Game.Services.Analytics;

/// <summary>The game's own events wait for the cloud service and are lost without it; the standard ones go at once.</summary>
public sealed class SdkAnalyticsProvider(CloudSdkService cloud, IAnalyticsSdk sdk) : IAnalyticsProvider
{
    public const int MAX_LENGTH = 35;

    private static readonly ILog Log = LogManager.GetLogger(nameof(SdkAnalyticsProvider));

    public void TrackEvent(string name, params ReadOnlySpan<(string Key, object? Value)> parameters)
    {
        if (!cloud.IsInited) return;

        var typed = new List<EventParameter>();
        foreach (var (key, value) in parameters)
            if (Typed(key, value) is { } parameter) typed.Add(parameter);

        sdk.Record(Clean(name), [.. typed]);
    }

    public void TrackRealPurchase(string transactionId, float price, string productName, string currencyCode) =>
        TrackEvent("real_purchase",
            ("transactionId", transactionId), ("inAppPrice", price), ("inAppName", productName),
            ("inAppCurrencyISOCode", currencyCode));

    public void OnPlayerSkinChanged(PlayerSkinChangedSignal signal) => TrackEvent("skin_changed", ("skinId", signal.SkinId));

    public void OnLevelChanged(int level) => sdk.Record("level_reached", new("character", "player"), new("level", level));

    public void EarnVirtualCurrency(string currency, int value) =>
        sdk.Record("currency_earned", new("amount", value), new("currency", currency));

    public void SpendVirtualCurrency(string currency, string item, int value) =>
        sdk.Record("currency_spent", new("item", item), new("amount", value), new("currency", currency));

    public void TutorialComplete() => sdk.Record("tutorial_finished");

    public void TutorialStart() => sdk.Record("tutorial_started");

    private static string Clean(string name)
    {
        // Spaces vanish and hyphens become underscores, so "big sale-day" is recorded as
        // "bigsale_day". The length is checked afterwards, and names that agree in their first 35
        // cleaned characters end up as one event.
        var cleaned = name.Replace(" ", "").Replace('-', '_');
        if (cleaned.Length <= MAX_LENGTH) return cleaned;

        Log.WarnF("EventName: {0} too long max {1}", name, MAX_LENGTH);
        return cleaned[..MAX_LENGTH];
    }

    /// <summary>
    /// An int is widened to long and a float to double, so a price of 0.99f is sent as about
    /// 0.99000001. Null, bool, decimal and enum values reach the last arm; TrackEvent then omits
    /// that parameter but still records the event.
    /// </summary>
    private static EventParameter? Typed(string key, object? value) => value switch
    {
        string text => new(key, text),
        int whole => new(key, whole),
        long whole => new(key, whole),
        float fraction => new(key, fraction),
        double fraction => new(key, fraction),
        _ => null,
    };
}
