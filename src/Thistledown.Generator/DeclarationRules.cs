/*
 * Checks the component models and turns each mistake into a compile error placed at the
 * component's declaration. Check first reports components without a context and unusable keys,
 * then groups the rest by context and passes each group to CheckContext. There, names must be
 * unique, and the indices must run from 0 to the count less one without gaps or repeats.
 */
using Microsoft.CodeAnalysis;

namespace Thistledown.Generator;

/// <summary>The mistakes in component declarations that stop the build.</summary>
internal static class DeclarationRules
{
    private static readonly DiagnosticDescriptor NoIndex =
        Error("ENT001", "Component without an index", "{0} needs a context marker that states its index");

    private static readonly DiagnosticDescriptor RepeatedIndex =
        Error("ENT002", "Repeated index", "{0} and {1} both have index {2} of the {3} context");

    private static readonly DiagnosticDescriptor MissingIndex =
        Error("ENT003", "Missing index", "No component has index {0} of the {1} context, and {2} has {3}, outside 0 to {4}");

    private static readonly DiagnosticDescriptor RepeatedName =
        Error("ENT004", "Repeated name", "The {0} context has two components named {1}");

    private static readonly DiagnosticDescriptor BadKey =
        Error("ENT005", "Unusable primary key", "The primary key of {0} must be a single field of type string");

    /// <summary>
    /// Components without a context are left out of the last step, so their filler index of 0
    /// cannot clash with a real one.
    /// </summary>
    public static IEnumerable<Diagnostic> Check(IReadOnlyList<ComponentModel> components) =>
        components.Where(each => each.Context is null).Select(each => At(each, NoIndex, each.Name))
            .Concat(components.Where(each => !HasUsableKey(each)).Select(each => At(each, BadKey, each.Name)))
            .Concat(components.Where(each => each.Context is not null).GroupBy(each => each.Context!.Name)
                .SelectMany(context => CheckContext(context.Key, [.. context])));

    /// <summary>
    /// No key at all is accepted, since All is true for an empty list; two keys or a key of another
    /// type are not.
    /// </summary>
    public static bool HasUsableKey(ComponentModel component) =>
        component.Fields.Where(each => each.IsKey).ToList() is { Count: <= 1 } keys && keys.All(key => key.Type == "string");

    private static IEnumerable<Diagnostic> CheckContext(string context, List<ComponentModel> components)
    {
        // The first holder of a name is passed over and each later one reported, so three of a
        // kind give two errors.
        foreach (var repeat in components.GroupBy(each => each.Name).SelectMany(same => same.Skip(1)))
            yield return At(repeat, RepeatedName, context, repeat.Name);

        foreach (var same in components.GroupBy(each => each.Index))
        {
            foreach (var repeat in same.Skip(1))
                yield return At(repeat, RepeatedIndex, same.First().Name, repeat.Name, same.Key, context);
        }

        // With as many slots as components, every index out of range leaves one slot unused.
        var unused = Enumerable.Range(0, components.Count).Except(components.Select(each => each.Index));
        // Indices 0, 1 and 5 make three slots: slot 2 is unused and 5 is the stray, so one error
        // names both. With 0, 0 and 1, slot 2 is unused too, but there is no stray to pair it
        // with, and only the repeated index is reported.
        var strays = components.Where(each => each.Index < 0 || each.Index >= components.Count);
        foreach (var (slot, stray) in unused.Zip(strays, (slot, stray) => (slot, stray)))
            yield return At(stray, MissingIndex, slot, context, stray.Name, stray.Index, components.Count - 1);
    }

    /// <summary>
    /// The arguments fill the placeholders of the rule's message by position, so their order must
    /// match its text.
    /// </summary>
    private static Diagnostic At(ComponentModel component, DiagnosticDescriptor rule, params object[] arguments) =>
        Diagnostic.Create(rule, component.Place.ToLocation(), arguments);

    private static DiagnosticDescriptor Error(string id, string title, string message) =>
        new(id, title, message, "Entities", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
