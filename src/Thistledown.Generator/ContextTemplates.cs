/*
 * Writes the C# source of the context classes and of the Contexts root as text. Context emits one
 * class per context, with accessors for its unique components; Root emits the class that creates
 * the contexts, registers their primary key indices and resets them, plus the lookup extensions.
 * In the templates opened with two dollar signs, double braces are filled in now, while single
 * braces pass into the generated code.
 */
namespace Thistledown.Generator;

/// <summary>The context classes with their unique members, and the root that owns them and their indices.</summary>
internal static class ContextTemplates
{
    /// <summary>
    /// Only components with a UniqueLabel get members here, and the list is not filtered by
    /// context, so the caller must pass just the components of this one.
    /// </summary>
    public static string Context(ContextModel context, List<ComponentModel> components) => $$"""
        public sealed partial class {{context.Class}}()
            : EntityContext<{{context.Entity}}>("{{context.Name}}", {{context.Lookup}}.componentNames)
        {
            {{components.Where(each => each.UniqueLabel is not null).Blocks(1, each => Unique(context, each))}}
        }
        """;

    public static string Root(List<ContextModel> contexts, List<ComponentModel> components)
    {
        // Both tests are needed: HasUsableKey also accepts a component with no key at all, and Any
        // alone would let through two keys, on which KeyOf would throw. Ordinal sorting keeps the
        // output the same whatever order the components arrive in.
        var keyed = components.Where(each => each.Fields.Any(field => field.IsKey) && DeclarationRules.HasUsableKey(each))
            .OrderBy(each => each.Name, StringComparer.Ordinal)
            .ToList();
        // In the generated class the context properties have initialisers, which run before the
        // constructor body, so the contexts exist when InitializeEntityIndices adds indices to
        // them.
        return $$"""
            public sealed partial class Contexts
            {
                public Contexts() => InitializeEntityIndices();

                {{contexts.Lines(1, each => $"public {each.Class} {Names.Escaped(each.Property)} {{ get; }} = new();")}}

                public EntityContext[] allContexts =>
                    [{{string.Join(", ", contexts.Select(each => Names.Escaped(each.Property)))}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                private void InitializeEntityIndices()
                {
                    {{keyed.Lines(2, Index)}}
                }
            }

            public static class ContextsExtensions
            {
                {{keyed.Blocks(1, LookUp)}}
            }
            """;
    }

    private static string KeyOf(ComponentModel component) => component.Fields.Single(each => each.IsKey).Name;

    private static string Index(ComponentModel component) => $"""
        {Names.Escaped(component.Context!.Property)}.AddPrimaryIndex<{component.Type}>(
            {component.Slot}, component => component.{KeyOf(component)});
        """;

    /// <summary>
    /// The parameter can be written as string because HasUsableKey admits no other key type. It
    /// takes the name of the key field: a component Item with key field id gives
    /// GetEntityWithItem(context, string id).
    /// </summary>
    private static string LookUp(ComponentModel component) => $"""
        public static {component.Context!.Entity}? GetEntityWith{component.Name}(
            this {component.Context.Class} context, string {KeyOf(component)}) =>
            context.FindByKey({component.Slot}, {KeyOf(component)});
        """;

    private static string Unique(ContextModel context, ComponentModel component) => $"""
        public {context.Entity}? {component.Property}Entity => GetGroup({context.Matcher}.{component.Name}).GetSingleEntity();

        {(component.IsFlag ? UniqueFlag(component) : UniqueData(context, component))}
        """;

    /// <summary>
    /// The flag is true exactly while an entity carries it. Setting it to false destroys that whole
    /// entity, including its other components; setting it to true twice creates only one.
    /// </summary>
    private static string UniqueFlag(ComponentModel flag) => $$"""
        public bool is{{flag.Name}}
        {
            get => {{flag.Property}}Entity is not null;
            set
            {
                if (!value)
                    {{flag.Property}}Entity?.Destroy();
                else if ({{flag.Property}}Entity is null)
                    CreateEntity().is{{flag.Name}} = true;
            }
        }
        """;

    private static string UniqueData(ContextModel context, ComponentModel component)
    {
        var (name, holder, property) = (component.Name, $"{component.Property}Entity", Names.Escaped(component.Property));
        // The generated members differ when the entity is missing or already there. The getter
        // throws without one, and Set throws if one exists, so that there are never two. Replace
        // creates the entity if needed, and Remove destroys it or does nothing. The text {this}
        // stays as it is here and is evaluated when the generated code throws.
        return $$"""
            public {{component.Type}} {{property}} =>
                ({{holder}} ?? throw new EntityException($"{this} has no {{name}}.", "Check has{{name}} first.")).{{property}};

            public bool has{{name}} => {{holder}} is not null;

            public {{context.Entity}} Set{{name}}({{component.Parameters}})
            {
                if (has{{name}})
                {
                    throw new EntityException(
                        $"Could not set {{name}}!\n{this} already has an entity with {{component.UniqueLabel}}!",
                        "You should check if the context already has a {{holder}} before setting it "
                        + "or use context.Replace{{name}}().");
                }

                var entity = CreateEntity();
                entity.Add{{name}}({{component.Arguments}});
                return entity;
            }

            public void Replace{{name}}({{component.Parameters}}) =>
                ({{holder}} ?? CreateEntity()).Replace{{name}}({{component.Arguments}});

            public void Remove{{name}}() => {{holder}}?.Destroy();
            """;
    }
}
