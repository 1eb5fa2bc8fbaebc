/*
 * Builds the C# text of an entity class by joining one block of members for each component.
 * Members picks the shape from the model: a component without fields becomes a bool property, one
 * with fields gets typed access, and a listener list gets that plus methods to register single
 * listeners. The emitted code reaches its data through helpers such as GetComponent and SetFlag,
 * always by the component's slot constant.
 */
namespace Thistledown.Generator;

/// <summary>The typed members of an entity class, one template to a kind of component.</summary>
internal static class EntityTemplates
{
    public static string Entity(ContextModel context, List<ComponentModel> components) => $$"""
        public sealed partial class {{context.Entity}} : Entity
        {
            {{components.Blocks(1, Members)}}
        }
        """;

    /// <summary>
    /// The flag arm must come first: a flag has no listener interface either, so the second arm
    /// would match it too.
    /// </summary>
    private static string Members(ComponentModel component) => component switch
    {
        { IsFlag: true } => Flag(component),
        { ListenerInterface: null } => Data(component),
        _ => $"{Data(component)}\n\n{Registration(component)}",
    };

    private static string Flag(ComponentModel component) => $$"""
        public bool is{{component.Name}}
        {
            get => HasComponent({{component.Slot}});
            set => SetFlag<{{component.Type}}>({{component.Slot}}, value);
        }
        """;

    private static string Data(ComponentModel component) => $$"""
        public {{component.Type}} {{Names.Escaped(component.Property)}} => ({{component.Type}})GetComponent({{component.Slot}});

        public bool has{{component.Name}} => HasComponent({{component.Slot}});

        {{new[] { "Add", "Replace" }.Blocks(0, verb => Write(component, verb))}}

        public void Remove{{component.Name}}() => RemoveComponent({{component.Slot}});
        """;

    /// <summary>
    /// The component is filled before it is handed over, so whatever reacts to the change sees its
    /// new values. A component Depth with an int field Value gives AddDepth(int newValue), which
    /// sets component.Value = newValue.
    /// </summary>
    private static string Write(ComponentModel component, string verb) => $$"""
        public void {{verb}}{{component.Name}}({{component.Parameters}})
        {
            var component = CreateComponent<{{component.Type}}>({{component.Slot}});
            {{component.Fields.Lines(1, each => $"component.{each.Name} = {each.Parameter};")}}
            {{verb}}Component({{component.Slot}}, component);
        }
        """;

    /// <summary>
    /// Overloads beside those from Data, taking one listener instead of a whole list. They finish
    /// with Replace or Remove, so an edited list still counts as a component change.
    /// </summary>
    private static string Registration(ComponentModel list) => $$"""
        public void Add{{list.Name}}({{list.ListenerInterface}} value)
        {
            var listeners = has{{list.Name}} ? {{list.Property}}.value : [];
            listeners.Add(value);
            Replace{{list.Name}}(listeners);
        }

        public void Remove{{list.Name}}({{list.ListenerInterface}} value, bool removeComponentWhenEmpty = true)
        {
            var listeners = {{list.Property}}.value;
            listeners.Remove(value);
            if (removeComponentWhenEmpty && listeners.Count == 0)
                Remove{{list.Name}}();
            else
                Replace{{list.Name}}(listeners);
        }
        """;
}
