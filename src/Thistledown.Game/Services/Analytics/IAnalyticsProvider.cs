namespace Thistledown.Game.Services.Analytics;

public interface IAnalyticsProvider
{
    /// <summary>Texts, whole numbers and fractions are sent; values of any other type are left out.</summary>
    void TrackEvent(string name, params ReadOnlySpan<(string Key, object? Value)> parameters);

    void TrackRealPurchase(string transactionId, float price, string productName, string currencyCode);

    void OnPlayerSkinChanged(PlayerSkinChangedSignal signal);

    void OnLevelChanged(int level);

    void EarnVirtualCurrency(string currency, int value);

    void SpendVirtualCurrency(string currency, string item, int value);

    void TutorialComplete();

    void TutorialStart();
}
