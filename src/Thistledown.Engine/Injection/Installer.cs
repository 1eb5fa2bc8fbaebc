using Thistledown.Engine.Signals;

namespace Thistledown.Engine.Injection;

/// <summary>The bindings, signals and routes of one feature. Nothing is created until the container is built.</summary>
public abstract class Installer
{
    private Container _container = null!;

    public abstract void InstallBindings();

    internal void InstallInto(Container container)
    {
        _container = container;
        InstallBindings();
    }

    protected void Install(Installer installer) => installer.InstallInto(_container);

    /// <summary>One shared object, created on first use.</summary>
    protected Registration Single<T>() where T : class => Single<T, T>();

    /// <summary>One shared object, created on first use and asked for by its interface.</summary>
    protected Registration Single<TService, TClass>() where TClass : class, TService =>
        _container.Register(typeof(TService), null, new Registration(container => container.Create<TClass>()));

    /// <summary>One shared object, made on first use by the given function.</summary>
    protected Registration Single<T>(Func<Container, T> create) where T : class =>
        _container.Register(typeof(T), null, new Registration(create));

    /// <summary>A new object for every request.</summary>
    protected void Transient<T>() where T : class => Transient(typeof(T));

    /// <inheritdoc cref="Transient{T}"/>
    protected void Transient(Type type) =>
        _container.Register(type, null, new Registration(container => container.Create(type), isShared: false));

    protected Registration Instance<T>(T instance, string? id = null) where T : class =>
        _container.Register(typeof(T), id, new Registration(_ => instance));

    /// <inheritdoc cref="SignalBus.Declare"/>
    protected void Declare<TSignal>(bool optional = false) where TSignal : class => _container.Declare(typeof(TSignal), optional);

    /// <summary>Hands a signal to a shared object, which the first fire creates if nothing else has.</summary>
    protected void Route<TSignal, TTarget>(Action<TTarget, TSignal> handle) where TSignal : class where TTarget : class
    {
        var container = _container;
        container.Route(bus => bus.Subscribe<TSignal>(signal => handle(container.Resolve<TTarget>(), signal)));
    }

    /// <inheritdoc cref="Route{TSignal, TTarget}(Action{TTarget, TSignal})"/>
    protected void Route<TSignal, TTarget>(Action<TTarget> handle) where TSignal : class where TTarget : class =>
        Route<TSignal, TTarget>((target, _) => handle(target));
}

/// <summary>Binds the signal bus that declarations and routes need.</summary>
public sealed class SignalBusInstaller : Installer
{
    public override void InstallBindings() => Single<SignalBus>();
}
