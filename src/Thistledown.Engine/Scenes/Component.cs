using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Scenes;

/// <summary>
/// A part of a scene object. It is injected when the object enters a scene, created when the object is first active there,
/// then enabled and disabled any number of times, and at last destroyed.
/// </summary>
public abstract class Component
{
    private bool _isInjected;
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object of a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The engine this component runs in; set from its injection on.</summary>
    protected internal EngineHost Host { get; private set; } = null!;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Destroy() => Host.Scenes.DestroyLater(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Joins or leaves the engine's lists, whatever a subclass does with the hooks.</summary>
    private protected virtual void OnLiveChanged() { }

    internal void Inject()
    {
        if (_isInjected || Owner.Scene is not { } scene) return;
        _isInjected = true;
        Host = scene.Host;
        LogConsole.Guard(this, static component => component.Owner.Scene!.Container.Inject(component));
    }

    internal void Refresh()
    {
        if (!_isCreated && _isInjected && Owner.IsActive && !IsDestroyed)
        {
            _isCreated = true;
            LogConsole.Guard(this, static component => component.OnCreate());
        }

        var live = _isCreated && Enabled && Owner.IsActive && !IsDestroyed;
        if (live == IsLive) return;
        IsLive = live;
        OnLiveChanged();
        if (live) LogConsole.Guard(this, static component => component.OnEnable());
        else LogConsole.Guard(this, static component => component.OnDisable());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (_isCreated) LogConsole.Guard(this, static component => component.OnDestroy());
    }
}
