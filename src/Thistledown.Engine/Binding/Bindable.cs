/*
 * Builds read-only views over other bindables, with every operator resting on Select or With and
 * so on Derived. Nothing is cached: each read of Value runs the function on the sources' current
 * values. Changed is the sources' own event passed through, so it can be raised when the result is
 * the same.
 */
namespace Thistledown.Engine.Binding;

/// <summary>Values worked out from other bound values. Each listens to its sources only while it is listened to.</summary>
public static class Bindable
{
    public static IBindable<TResult> Select<T, TResult>(this IBindable<T> source, Func<T, TResult> select) =>
        new Derived<TResult>(
            () => select(source.Value),
            listener => source.Changed += listener,
            listener => source.Changed -= listener);

    public static IBindable<TResult> With<T1, T2, TResult>(
        this IBindable<T1> first, IBindable<T2> second, Func<T1, T2, TResult> combine) =>
        new Derived<TResult>(
            () => combine(first.Value, second.Value),
            listener => { first.Changed += listener; second.Changed += listener; },
            listener => { first.Changed -= listener; second.Changed -= listener; });

    public static IBindable<bool> Not(this IBindable<bool> source) => source.Select(value => !value);

    /// <summary>
    /// Both sources are read every time, as With fetches the two values before combining them.
    /// </summary>
    public static IBindable<bool> And(this IBindable<bool> first, IBindable<bool> second) => first.With(second, (a, b) => a && b);

    public static IBindable<bool> Or(this IBindable<bool> first, IBindable<bool> second) => first.With(second, (a, b) => a || b);

    public static IBindable<bool> Is<T>(this IBindable<T> source, T expected) =>
        source.Select(value => EqualityComparer<T>.Default.Equals(value, expected));

    /// <summary>Turns a flag off and on again, so that whatever it sets off plays anew.</summary>
    public static void Retrigger(this Property<bool> cue)
    {
        // Property ignores a value it already holds, so a cue left at true has to drop first;
        // listeners then hear two changes, or one if it was false.
        cue.Value = false;
        cue.Value = true;
    }

    private sealed class Derived<T>(Func<T> read, Action<Action?> listen, Action<Action?> stopListening) : IBindable<T>
    {
        public event Action? Changed
        {
            // The listener goes straight onto the sources, so removing the same delegate detaches
            // it and no subscription is kept here.
            add => listen(value);
            remove => stopListening(value);
        }

        public T Value => read();
    }
}
