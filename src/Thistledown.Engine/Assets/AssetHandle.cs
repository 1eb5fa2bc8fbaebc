namespace Thistledown.Engine.Assets;

/// <summary>One load of an asset, held until it is released. A load released before it finishes never calls back.</summary>
public abstract class AssetHandle
{
    private readonly AssetService _service;

    private protected AssetHandle(AssetService service, string address) => (_service, Address) = (service, address);

    public string Address { get; }

    public bool IsReleased { get; private set; }

    internal int RequestFrame { get; init; }

    internal abstract Task Work { get; }

    public void Release()
    {
        if (IsReleased) return;
        IsReleased = true;
        _service.Forget(this);
    }

    internal abstract void Finish();
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly Task<T?> _work;
    private readonly Action<AssetHandle<T>> _done;

    internal AssetHandle(AssetService service, string address, Func<T?> make, Action<AssetHandle<T>> done)
        : base(service, address) => (_work, _done) = (Task.Run(make), done);

    /// <summary>The loaded asset; null until the load has finished, and after a failed one.</summary>
    public T? Asset { get; private set; }

    internal override Task Work => _work;

    internal override void Finish()
    {
        if (_work.Exception is { } failure) Platform.LogConsole.Exception(failure.GetBaseException());
        else Asset = _work.Result;

        // A failed load holds nothing, so nobody has to remember to release it.
        if (Asset is null) Release();
        _done(this);
    }
}
