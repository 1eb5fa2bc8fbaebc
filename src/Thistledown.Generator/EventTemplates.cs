/*
 * Builds the C# text for a context's events. Events flattens the components into pairs of source
 * and event, sorts them, and emits a feature that constructs the systems in that order, followed
 * by the types of each event. Event writes those types: the interface a listener implements, the
 * component that holds the listeners, and the system that calls them with the entity and the
 * component's values.
 */
namespace Thistledown.Generator;

/// <summary>Each event's listener interface, listener list and system, and the feature that runs the systems in order.</summary>
internal static class EventTemplates
{
    public static string Events(ContextModel context, List<ComponentModel> components)
    {
        // This order is the order in which the systems are listed in the feature. Ties on Order
        // fall to the source name, then false sorts before true, so an event for a set component
        // precedes the one for its removal.
        var events = components.SelectMany(source => source.Events, (source, raised) => (source, raised))
            .OrderBy(each => each.raised.Order)
            .ThenBy(each => each.source.Name, StringComparer.OrdinalIgnoreCase)
            .ThenBy(each => each.raised.Removed)
            .ToList();
        return $$"""
            public sealed class {{context.Name}}EventSystems(Contexts contexts) : Feature(
            [
                {{events.Lines(1, each => $"new {each.raised.System}(contexts),")}}
            ]);

            {{events.Blocks(0, each => Event(context, each.source, each.raised))}}
            """;
    }

    private static string Event(ContextModel context, ComponentModel source, EventModel raised)
    {
        // After a removal there is no component left to read, so the listener gets the entity
        // alone.
        FieldModel[] values = raised.Removed ? [] : [.. source.Fields];
        // The interface shows the field's own name, while the call passes the local that Copy
        // declares: for a field Value, "int Value" in the signature and "newValue" in the call.
        var parameters = string.Concat(values.Select(each => $", {each.Type} {each.Name}"));
        var arguments = string.Concat(values.Select(each => $", {each.Parameter}"));
        return $$"""
            public interface {{raised.Interface}}
            {
                void On{{raised.Name}}({{context.Entity}} entity{{parameters}});
            }

            public sealed class {{raised.List}}Component : ListenerList<{{raised.Interface}}>;

            public sealed class {{raised.System}}(Contexts contexts) : EventSystem<{{context.Entity}}, {{raised.Interface}}>(
                contexts.{{Names.Escaped(context.Property)}},
                new EventRoute(
                    {{source.Slot}}, {{context.Lookup}}.{{raised.List}},
                    Removed: {{Literal(raised.Removed)}}, Any: {{Literal(raised.Any)}}))
            {
                protected override void Notify({{context.Entity}} entity, List<{{raised.Interface}}> listeners)
                {
                    {{values.Lines(2, Copy)}}
                    foreach (var listener in listeners)
                        listener.On{{raised.Name}}(entity{{arguments}});
                }
            }
            """;

        // Copied before the first call: a listener may send the component back to its pool, to be filled for another entity.
        string Copy(FieldModel field) => $"var {field.Parameter} = entity.{Names.Escaped(source.Property)}.{field.Name};";
    }

    /// <summary>
    /// Formatting a bool directly would give "True" or "False", which are not C# literals.
    /// </summary>
    private static string Literal(bool value) => value ? "true" : "false";
}
