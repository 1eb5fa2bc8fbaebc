namespace Thistledown.Engine.Entities;

/// <summary>
/// Selects the entities that have all of one set of components, any of a second and none of a third. Matchers that list the
/// same components are equal.
/// </summary>
public sealed class Matcher<T> : IEquatable<Matcher<T>> where T : Entity
{
    private readonly IReadOnlyList<string>? _names;
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;
    private readonly int _hash;

    private Matcher(IReadOnlyList<string>? names, int[] all, int[] any, int[] none)
    {
        (_names, _all, _any, _none) = (names, Sorted(all), Sorted(any), Sorted(none));
        _hash = Indices.Aggregate(_all.Length, HashCode.Combine);
    }

    /// <summary>Every slot the selection depends on.</summary>
    public IEnumerable<int> Indices => _all.Union(_any).Union(_none);

    /// <summary>Requires one component. The context's component names serve its printed form.</summary>
    public static Matcher<T> Of(int index, IReadOnlyList<string> names) => new(names, [index], [], []);

    public static Matcher<T> AllOf(params ReadOnlySpan<int> indices) => new(null, [.. indices], [], []);

    public static Matcher<T> AllOf(params ReadOnlySpan<Matcher<T>> matchers) =>
        new(matchers[0]._names, Required(matchers), [], []);

    public static Matcher<T> AnyOf(params ReadOnlySpan<int> indices) => new(null, [], [.. indices], []);

    public static Matcher<T> AnyOf(params ReadOnlySpan<Matcher<T>> matchers) =>
        new(matchers[0]._names, [], Required(matchers), []);

    /// <summary>Narrows the selection to entities that also have at least one of these components.</summary>
    public Matcher<T> WithAnyOf(params ReadOnlySpan<Matcher<T>> matchers) => _any.Length == 0
        ? new(_names, _all, Required(matchers), _none)
        : throw new EntityException($"{this} already has a choice of components.", "A matcher holds one choice.");

    /// <summary>Narrows the selection to entities that have none of these components.</summary>
    public Matcher<T> NoneOf(params ReadOnlySpan<Matcher<T>> matchers) =>
        new(_names, _all, _any, [.. _none, .. Required(matchers)]);

    public Trigger<T> Added() => new(this, OnAdded: true, OnRemoved: false);

    public Trigger<T> Removed() => new(this, OnAdded: false, OnRemoved: true);

    public Trigger<T> AddedOrRemoved() => new(this, OnAdded: true, OnRemoved: true);

    public bool Matches(T entity) =>
        CountPresent(entity, _all) == _all.Length
        && (_any.Length == 0 || CountPresent(entity, _any) > 0)
        && CountPresent(entity, _none) == 0;

    public bool Equals(Matcher<T>? other) =>
        other is not null && _all.SequenceEqual(other._all) && _any.SequenceEqual(other._any) && _none.SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<T>);

    public override int GetHashCode() => _hash;

    public override string ToString() => (Print("AllOf", _all) + Print("AnyOf", _any) + Print("NoneOf", _none)).TrimStart('.');

    private string Print(string step, int[] indices) =>
        indices.Length == 0 ? "" : $".{step}({string.Join(", ", indices.Select(index => _names?[index] ?? $"{index}"))})";

    private static int[] Sorted(int[] indices) => [.. indices.Distinct().Order()];

    private static int[] Required(ReadOnlySpan<Matcher<T>> matchers)
    {
        List<int> indices = [];
        foreach (var matcher in matchers)
        {
            if (matcher._any.Length + matcher._none.Length > 0)
                throw new EntityException($"{matcher} cannot be part of another matcher.", "Combine first, then narrow.");
            indices.AddRange(matcher._all);
        }

        return [.. indices];
    }

    private static int CountPresent(T entity, int[] indices)
    {
        var count = 0;
        foreach (var index in indices)
            count += entity.HasComponent(index) ? 1 : 0;
        return count;
    }
}

/// <summary>The changes of a group that a collector gathers. A replacement counts as a removal and an addition.</summary>
public readonly record struct Trigger<T>(Matcher<T> Matcher, bool OnAdded, bool OnRemoved) where T : Entity;
