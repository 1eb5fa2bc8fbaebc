namespace Thistledown.Engine.Assets;

/// <summary>Recipes for assets by address. An asset is made on first use, on any thread, and then kept.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];
    private bool _isSealed;

    public IReadOnlyCollection<string> Addresses => _assets.Keys;

    /// <exception cref="InvalidOperationException">The catalogue is sealed.</exception>
    public void Add(string address, Func<object> make)
    {
        if (_isSealed) throw new InvalidOperationException($"The catalogue is sealed, so {address} cannot be added");
        if (!_assets.TryAdd(address, new Lazy<object>(make)))
            throw new ArgumentException($"Two assets have the address {address}");
    }

    /// <summary>Takes no more recipes from now on, so that it can be read from any number of threads and engines.</summary>
    public AssetCatalog Seal()
    {
        _isSealed = true;
        return this;
    }

    public bool Contains(string address) => _assets.ContainsKey(address);

    /// <summary>The asset at an address; null when there is none or it is of another kind.</summary>
    public T? Find<T>(string address) where T : class => _assets.GetValueOrDefault(address)?.Value as T;

    public T Get<T>(string address) where T : class =>
        Find<T>(address) ?? throw new KeyNotFoundException($"No {typeof(T).Name} has the address {address}");
}
