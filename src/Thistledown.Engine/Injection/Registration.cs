namespace Thistledown.Engine.Injection;

/// <summary>One binding of a container: how its object is made, and when.</summary>
public sealed class Registration
{
    internal Registration(Func<Container, object> create, bool isShared = true) => (Create, IsShared) = (create, isShared);

    internal Func<Container, object> Create { get; }
    internal bool IsShared { get; }
    internal bool IsEager { get; private set; }
    internal bool HasHooks { get; private set; }
    internal object? Instance { get; set; }

    /// <summary>Creates the object when the container is built instead of on first use.</summary>
    public Registration AtOnce()
    {
        IsEager = true;
        return this;
    }

    /// <summary>
    /// Creates the object at once and calls the hooks it implements: <see cref="IInitializable"/>, <see cref="ITickable"/>,
    /// <see cref="IFixedTickable"/>, <see cref="IQuitListener"/> and <see cref="IDisposable"/>.
    /// </summary>
    public Registration WithHooks()
    {
        HasHooks = true;
        return AtOnce();
    }
}
