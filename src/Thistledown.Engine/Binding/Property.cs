namespace Thistledown.Engine.Binding;

/// <summary>A value that a view can follow.</summary>
public interface IBindable<out T>
{
    T Value { get; }

    /// <summary>Raised after the value has changed.</summary>
    event Action? Changed;
}

/// <summary>A bound value. Setting it to what it already holds does nothing.</summary>
public sealed class Property<T>(T initial = default!) : IBindable<T>
{
    private T _value = initial;

    public event Action? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value)) return;
            _value = value;
            Changed?.Invoke();
        }
    }
}
