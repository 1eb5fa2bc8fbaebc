/*
 * Reads context markers and component classes from Roslyn symbols into ContextModel and
 * ComponentModel. ListsBase picks candidates by the text of their base list, which may match an
 * unrelated type of the same name. ReadContext and ReadComponent therefore check the symbols by
 * name and namespace, and return null for anything else. Mistakes such as a missing index are not
 * reported here but kept in the model, where DeclarationRules finds them.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Thistledown.Generator;

/// <summary>Turns the classes written by hand into the model.</summary>
internal static class DeclarationReader
{
    public const string EngineNamespace = "Thistledown.Engine.Entities";
    public const string ComponentInterface = "IComponent";
    public const string MarkerBase = "ContextAttribute";

    /// <summary>
    /// Types are written with their full names so that they resolve in generated code, and keep
    /// their nullable mark: a field declared string? reads "string?", which DeclarationRules does
    /// not accept as a key.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>A cheap test on the text alone, made for every node of every edited file.</summary>
    public static bool ListsBase(SyntaxNode node, string name) =>
        node is ClassDeclarationSyntax { BaseList.Types: var bases }
        && bases.Any(each => each.Type.GetLastToken().ValueText == name);

    public static ContextModel? ReadContext(GeneratorSyntaxContext syntax, CancellationToken cancellation) =>
        ContextOf(syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellation) as INamedTypeSymbol);

    public static ComponentModel? ReadComponent(GeneratorSyntaxContext syntax, CancellationToken cancellation)
    {
        // Interfaces holds only what the class itself lists, so a class that gets IComponent
        // through a base class is not read as a component.
        if (syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellation) is not INamedTypeSymbol { IsAbstract: false } type
            || !type.Interfaces.Any(each => IsEngineType(each, ComponentInterface)))
        {
            return null;
        }

        var name = Names.WithoutSuffix(type.Name, "Component");
        var marker = type.GetAttributes().FirstOrDefault(each => ContextOf(each.AttributeClass) is not null);
        var index = marker?.ConstructorArguments.FirstOrDefault().Value as int?;
        // A marker without an integer as its first argument counts as no context at all. The index
        // then becomes 0 merely as a filler, and the null context is what leads to the error.
        var context = index is null ? null : ContextOf(marker!.AttributeClass);
        return new ComponentModel(name, type.ToDisplayString(TypeFormat), context, index ?? 0, Place.Of(type.Locations[0]))
        {
            Fields = new([.. FieldsOf(type)]),
            Events = new([.. EventsOf(name, Find(type, "EventsAttribute"))]),
            UniqueLabel = Find(type, "UniqueAttribute") is { } unique ? Named(unique, "Label") as string ?? type.Name : null,
        };
    }

    /// <summary>
    /// Only a direct subclass of the marker base counts: GameAttribute, derived from
    /// ContextAttribute, gives the context name "Game".
    /// </summary>
    private static ContextModel? ContextOf(INamedTypeSymbol? marker) => IsEngineType(marker?.BaseType, MarkerBase)
        ? new ContextModel(Names.WithoutSuffix(marker!.Name, "Attribute"), marker.ContainingNamespace.ToDisplayString())
        : null;

    /// <summary>
    /// Only public instance fields declared in the class itself are taken; properties and inherited
    /// fields are not.
    /// </summary>
    private static IEnumerable<FieldModel> FieldsOf(INamedTypeSymbol type) =>
        from field in type.GetMembers().OfType<IFieldSymbol>()
        where field is { DeclaredAccessibility: Accessibility.Public, IsStatic: false }
        select new FieldModel(field.Name, field.Type.ToDisplayString(TypeFormat), Find(field, "PrimaryKeyAttribute") is not null);

    private static IEnumerable<EventModel> EventsOf(string source, AttributeData? events)
    {
        if (events is null)
            yield break;
        var any = Named(events, "Any") is true;
        var order = Named(events, "Order") as int? ?? 0;
        // An argument left out reads as null and yields no event, while an explicit 0 does yield
        // one. A single attribute can thus give none, one or two events.
        if (Named(events, "Added") is int added)
            yield return new EventModel(source, added, Removed: false, any, order);
        if (Named(events, "Removed") is int removed)
            yield return new EventModel(source, removed, Removed: true, any, order);
    }

    private static AttributeData? Find(ISymbol symbol, string attribute) =>
        symbol.GetAttributes().FirstOrDefault(each => IsEngineType(each.AttributeClass, attribute));

    /// <summary>
    /// Sees only what is written at the attribute's use. Otherwise the default pair gives null, and
    /// a default set inside the attribute class stays unknown.
    /// </summary>
    private static object? Named(AttributeData attribute, string argument) =>
        attribute.NamedArguments.FirstOrDefault(each => each.Key == argument).Value.Value;

    private static bool IsEngineType(INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace.ToDisplayString() == EngineNamespace;
}
