using Thistledown.Assets;
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Assets;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Tests.Content;

/// <summary>
/// The base of the checks that hold the real content to what the code relies on. A check does not stop at its first fault:
/// it states what it expects of each owner (an item, a location, a setting), and fails at its end with the whole list.
/// </summary>
public abstract class ContentCheck : IDisposable
{
    private readonly List<string> _faults = [];

    protected static GameData Config { get; } = ConfigurationFiles.LoadGameData();
    // The very content that the played tests share, so that it is built once.
    protected static AssetCatalog Catalog => ContentCatalog.Shared;
    protected static ChestsData Chests { get; } = ConfigurationFiles.LoadChests();
    protected static LocationData Locations { get; } = ConfigurationFiles.LoadLocations();

    /// <summary>The ids of all that an order can ask for.</summary>
    protected static IEnumerable<string> CollectableIds =>
        Config.Items.Select(item => item.Id).Concat(Config.SpecialItems.Select(item => item.Id));

    protected static IEnumerable<GameItem> Wearables => [.. Config.Skins, .. Config.Hats, .. Config.Noses, .. Config.Clothes];

    protected static IEnumerable<string> AllIds =>
        [.. CollectableIds, .. Wearables.Select(item => item.Id), .. Config.DecorItems.Select(item => item.Id)];

    public void Dispose() => Assert.True(_faults.Count == 0, $"Faults in the content:\n{string.Join('\n', _faults)}");

    protected void Expect(bool holds, object owner, string otherwise)
    {
        if (!holds)
            _faults.Add($"{owner}: {otherwise}");
    }

    protected void ExpectUnique<T>(object owner, IEnumerable<T> values) where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
            Expect(count == 1, owner, $"lists {value} {count} times");
    }

    protected void ExpectIncludes<T>(object owner, IEnumerable<T> values, params IEnumerable<T> needed)
    {
        foreach (var value in needed)
            Expect(values.Contains(value), owner, $"lacks {value}");
    }

    /// <summary>Checks both directions: nothing is missing, nothing is left over and nothing is there twice.</summary>
    protected void ExpectExactly<T>(object owner, IEnumerable<T> values, params IEnumerable<T> needed) where T : notnull
    {
        ExpectUnique(owner, values);
        ExpectIncludes(owner, values, needed);
        foreach (var value in values.Except(needed))
            Expect(false, owner, $"has {value}, which nothing asks for");
    }

    /// <summary>Builds the asset, so a recipe that throws or makes the wrong kind of thing shows too.</summary>
    protected void ExpectAsset<T>(object owner, string address) where T : class =>
        Expect(Catalog.Find<T>(address) is not null, owner, $"has no {typeof(T).Name} at {address}");

    protected void ExpectBetween(object owner, double value, double min, double max) =>
        Expect(value >= min && value <= max, owner, $"is {value}, not between {min} and {max}");
}
