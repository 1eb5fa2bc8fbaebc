using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Signals;

/// <summary>Delivers a signal at once to every handler of its class, in the order they subscribed.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Channel> _channels = [];

    /// <summary>Every declared signal class.</summary>
    public IEnumerable<Type> Declared => _channels.Keys;

    /// <summary>Makes a signal class known. An <paramref name="optional"/> one may be fired with nobody listening.</summary>
    public void Declare(Type signal, bool optional = false)
    {
        if (!_channels.TryAdd(signal, new Channel(optional)))
            throw new InvalidOperationException($"Signal '{signal.Name}' is declared twice");
    }

    /// <summary>Adds a handler; disposing the result removes it, as <see cref="Unsubscribe{T}(Action{T})"/> does.</summary>
    public IDisposable Subscribe<T>(Action<T> handler) where T : class =>
        ChannelOf<T>().Add(handler, signal => handler((T)signal));

    /// <inheritdoc cref="Subscribe{T}(Action{T})"/>
    public IDisposable Subscribe<T>(Action handler) where T : class => ChannelOf<T>().Add(handler, _ => handler());

    public void Unsubscribe<T>(Action<T> handler) where T : class => ChannelOf<T>().Find(handler)?.Dispose();

    public void Unsubscribe<T>(Action handler) where T : class => ChannelOf<T>().Find(handler)?.Dispose();

    public void Fire<T>() where T : class, new() => Fire(new T());

    /// <summary>Calls the handlers. One added meanwhile is not called, nor is one removed before its turn.</summary>
    public void Fire(object signal)
    {
        var type = signal.GetType();
        if (!_channels.TryGetValue(type, out var channel))
            throw new InvalidOperationException($"Fired undeclared signal '{type.Name}'!");

        if (channel.Subscriptions.Length == 0 && !channel.IsOptional)
        {
            LogConsole.Write(
                LogSeverity.Warning,
                $"Fired signal '{type.Name}' but no subscriptions found! Declare it optional if that is normal.");
        }

        foreach (var subscription in channel.Subscriptions) subscription.Deliver?.Invoke(signal);
    }

    private Channel ChannelOf<T>() => _channels.GetValueOrDefault(typeof(T))
        ?? throw new InvalidOperationException($"Subscribed to undeclared signal '{typeof(T).Name}'!");

    private sealed class Channel(bool isOptional)
    {
        public bool IsOptional => isOptional;

        // Replaced on every change, so a fire walks the list as it was without copying it.
        public Subscription[] Subscriptions { get; private set; } = [];

        public Subscription Add(Delegate handler, Action<object> deliver)
        {
            var subscription = new Subscription(this, handler, deliver);
            Subscriptions = [.. Subscriptions, subscription];
            return subscription;
        }

        public Subscription? Find(Delegate handler) => Array.Find(Subscriptions, each => each.Handler.Equals(handler));

        public void Remove(Subscription subscription) =>
            Subscriptions = Array.FindAll(Subscriptions, each => each != subscription);
    }

    private sealed class Subscription(Channel channel, Delegate handler, Action<object> deliver) : IDisposable
    {
        public Delegate Handler => handler;

        public Action<object>? Deliver { get; private set; } = deliver;

        public void Dispose()
        {
            Deliver = null;
            channel.Remove(this);
        }
    }
}
