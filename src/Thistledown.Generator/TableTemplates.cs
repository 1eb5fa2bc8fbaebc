/*
 * Builds the text of two static classes for a context. Lookup emits the slot constants along with
 * the names and types of the components, and Matchers emits ways to build matchers from those
 * slots.
 */
namespace Thistledown.Generator;

/// <summary>The static tables of a context: its slots and its matchers.</summary>
internal static class TableTemplates
{
    /// <summary>
    /// Constants take their number from Index, but the two lists follow the order of components.
    /// The caller must pass them sorted by Index from 0 without gaps, or a slot would look up
    /// another component's name or type.
    /// </summary>
    public static string Lookup(ContextModel context, List<ComponentModel> components) => $$"""
        public static class {{context.Lookup}}
        {
            {{components.Lines(1, each => $"public const int {each.Name} = {each.Index};")}}

            public const int TotalComponents = {{components.Count}};

            public static readonly IReadOnlyList<string> componentNames =
            [
                {{components.Lines(2, each => $"\"{each.Name}\",")}}
            ];

            public static readonly IReadOnlyList<Type> componentTypes =
            [
                {{components.Lines(2, each => $"typeof({each.Type}),")}}
            ];
        }
        """;

    public static string Matchers(ContextModel context, List<ComponentModel> components)
    {
        var matcher = $"Matcher<{context.Entity}>";
        return $$"""
            public static class {{context.Matcher}}
            {
                {{new[] { "AllOf", "AnyOf" }.Blocks(1, Builders)}}

                {{components.Lines(1, Single)}}
            }
            """;

        string Builders(string name) => $"""
            public static {matcher} {name}(params ReadOnlySpan<int> indices) => {matcher}.{name}(indices);
            public static {matcher} {name}(params ReadOnlySpan<{matcher}> matchers) => {matcher}.{name}(matchers);
            """;

        // The matcher is built on first access and kept in the property's backing field, so later
        // reads return the same one.
        string Single(ComponentModel component) => $"""
            public static {matcher} {component.Name} =>
                field ??= {matcher}.Of({component.Slot}, {context.Lookup}.componentNames);
            """;
    }
}
