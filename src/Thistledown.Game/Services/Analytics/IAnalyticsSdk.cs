namespace Thistledown.Game.Services.Analytics;

/// <summary>The back end that keeps analytics events.</summary>
public interface IAnalyticsSdk
{
    void EnableCollection();

    void Record(string name, params ReadOnlySpan<EventParameter> parameters);
}

/// <summary>A named value of one of the three types that the back end knows.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string key, string text) => (Key, Value) = (key, text);

    public EventParameter(string key, long whole) => (Key, Value) = (key, whole);

    public EventParameter(string key, double fraction) => (Key, Value) = (key, fraction);

    public string Key { get; }

    public object Value { get; }
}
