/*
 * Describes contexts, components, fields and events as plain values, from which the templates take
 * their text. Computed properties derive the emitted names from a few stored ones, so declarations
 * and references to them agree. ValueList gives the records' collections equality by content, and
 * Place keeps a source position as text and spans that can be turned back into a Location.
 */
using System.Collections;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Thistledown.Generator;

// Everything here compares by value, so an edit that changes no declaration regenerates nothing.

/// <summary>A context, as named by its marker.</summary>
internal sealed record ContextModel(string Name, string Namespace)
{
    public string Entity => $"{Name}Entity";
    public string Class => $"{Name}Context";
    public string Lookup => $"{Name}ComponentsLookup";
    public string Matcher => $"{Name}Matcher";
    public string Property => Names.Lower(Name);
}

/// <summary>A component: declared by hand, or the listener list of an event.</summary>
internal sealed record ComponentModel(string Name, string Type, ContextModel? Context, int Index, Place Place)
{
    /// <summary>
    /// Wrapped because an array compares by reference, which would make two otherwise equal records
    /// differ.
    /// </summary>
    public ValueList<FieldModel> Fields { get; init; } = new([]);
    public ValueList<EventModel> Events { get; init; } = new([]);

    /// <summary>Set for a unique component only.</summary>
    public string? UniqueLabel { get; init; }

    /// <summary>Set for a listener list only.</summary>
    public string? ListenerInterface { get; init; }

    /// <summary>
    /// Having no fields is what makes a component a flag; a listener list has one field and so is
    /// never one.
    /// </summary>
    public bool IsFlag => Fields.Count == 0;
    /// <summary>
    /// An expression for emitted code, such as PondComponentsLookup.Depth, not a number. Context
    /// must be set before this is read.
    /// </summary>
    public string Slot => $"{Context!.Lookup}.{Name}";
    public string Property => Names.Lower(Name);
    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} {each.Parameter}"));
    public string Arguments => string.Join(", ", Fields.Select(each => each.Parameter));

    /// <summary>
    /// Turns an event into the component that stores its listeners, in the same context as the
    /// source and at the event's own Index. Its single field, value, is what the registration
    /// methods read.
    /// </summary>
    public ComponentModel ListenerListOf(EventModel raised) =>
        new(raised.List, $"{raised.List}Component", Context, raised.Index, Place)
        {
            Fields = new([new FieldModel("value", $"List<{raised.Interface}>", IsKey: false)]),
            ListenerInterface = raised.Interface,
        };
}

internal sealed record FieldModel(string Name, string Type, bool IsKey)
{
    public string Parameter => $"new{Names.Upper(Name)}";
}

internal sealed record EventModel(string Source, int Index, bool Removed, bool Any, int Order)
{
    /// <summary>
    /// For Source "Depth" with Any and Removed both set this is "AnyDepthRemoved", which leads to
    /// the interface IAnyDepthRemovedListener and the system AnyDepthRemovedEventSystem.
    /// </summary>
    public string Name => $"{(Any ? "Any" : "")}{Source}{(Removed ? "Removed" : "")}";
    public string List => $"{Name}Listener";
    public string Interface => $"I{List}";
    public string System => $"{Name}EventSystem";
}

/// <summary>A location that does not keep its syntax tree alive.</summary>
internal sealed record Place(string Path, TextSpan Span, LinePositionSpan Lines)
{
    /// <summary>
    /// The location must lie in source: one from metadata has no syntax tree to take a path from.
    /// </summary>
    public static Place Of(Location location) =>
        new(location.SourceTree!.FilePath, location.SourceSpan, location.GetLineSpan().Span);

    public Location ToLocation() => Location.Create(Path, Span, Lines);
}

internal sealed class ValueList<T>(T[] items) : IReadOnlyCollection<T>
{
    public int Count => items.Length;

    public IEnumerator<T> GetEnumerator() => ((IEnumerable<T>)items).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Compares item by item in order, so the same items in another order are not equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is ValueList<T> other && this.SequenceEqual(other);

    /// <summary>
    /// Equal lists have equal lengths, which is all a hash must respect; lists of one length
    /// collide and are told apart by Equals.
    /// </summary>
    public override int GetHashCode() => items.Length;
}
