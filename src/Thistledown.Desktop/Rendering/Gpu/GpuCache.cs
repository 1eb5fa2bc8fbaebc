using System.Diagnostics.CodeAnalysis;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>Makes the graphics card's copy of a thing when it is first needed, and frees it once it goes unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TSource> _used = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TSource source]
    {
        get
        {
            Keep(source);
            if (!_copies.TryGetValue(source, out var copy)) _copies[source] = copy = create(source);
            return copy;
        }
    }

    /// <summary>Lets a copy outlive the next sweep although nothing draws it.</summary>
    public void Keep(TSource source) => _used.Add(source);

    /// <summary>Takes a copy out of the cache, which no longer frees it.</summary>
    public bool TryTake(TSource source, [MaybeNullWhen(false)] out TCopy copy) => _copies.Remove(source, out copy);

    public void Free(TSource source)
    {
        if (_copies.Remove(source, out var copy)) copy.Dispose();
    }

    /// <summary>Frees whatever was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, _) in _copies)
        {
            if (!_used.Contains(source)) Free(source);
        }

        _used.Clear();
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }
}
