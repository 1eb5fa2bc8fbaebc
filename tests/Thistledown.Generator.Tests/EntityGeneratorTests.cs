/*
 * Runs the entity generator in memory on small component declarations and inspects the diagnostics
 * or the recorded generator steps. Compile puts the shared preamble before a declaration, and
 * ProblemsOf runs the generator on the result and gathers its reports together with the
 * compiler's. The preamble already takes index 0 of the Pond context, so valid declarations
 * continue from 1.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Thistledown.Engine.Entities;

namespace Thistledown.Generator.Tests;

/// <summary>What the generated members do is tested with the engine's entities; here, what the generator accepts.</summary>
public sealed class EntityGeneratorTests
{
    /// <summary>
    /// The blank last line matters: a raw string drops its final line break, so without it the
    /// declaration would join the line of FrogComponent.
    /// </summary>
    private const string Preamble = """
        using Thistledown.Engine.Entities;
        namespace Pond;
        public sealed class PondAttribute(int index) : ContextAttribute(index);
        [Pond(0)] public sealed class FrogComponent : IComponent;

        """;

    /// <summary>
    /// The runtime lists the paths of its own assemblies under this key. The System ones and the
    /// engine's are enough to compile the declarations.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System.", StringComparison.Ordinal))
            .Append(typeof(Entity).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>
    /// Event listeners take indexes as well, so Added = 0 collides with Frog. With two components
    /// the valid indexes are 0 and 1, which makes 2 leave a gap.
    /// </summary>
    [Theory]
    [InlineData("public class Newt : IComponent;", "Newt needs a context marker that states its index")]
    [InlineData("[Pond(0)] public class Newt : IComponent;", "Frog and Newt both have index 0 of the Pond context")]
    [InlineData("[Pond(1), Events(Added = 0)] public class Newt : IComponent;",
        "Frog and NewtListener both have index 0 of the Pond context")]
    [InlineData("[Pond(2)] public class Newt : IComponent;",
        "No component has index 1 of the Pond context, and Newt has 2, outside 0 to 1")]
    [InlineData("[Pond(1)] public class Frog : IComponent;", "The Pond context has two components named Frog")]
    [InlineData("[Pond(1)] public class Newt : IComponent { [PrimaryKey] public int Age; }",
        "The primary key of Newt must be a single field of type string")]
    public void A_wrong_declaration_is_the_only_error_and_is_named_on_its_line(string declaration, string message)
    {
        var error = Assert.Single(ProblemsOf(declaration));

        Assert.Equal((DiagnosticSeverity.Error, message), (error.Severity, error.GetMessage()));
        Assert.Equal(Preamble.Count('\n'), error.Location.GetLineSpan().StartLinePosition.Line);
    }

    /// <summary>
    /// The Component suffix is dropped from names, which turns LockComponent into a C# keyword once
    /// in lower case. Its events take 2 and 3, so the indexes run from 0 to 3 without a gap.
    /// </summary>
    [Fact]
    public void Keyword_names_nullable_fields_and_generated_field_types_compile_cleanly() => Assert.Empty(ProblemsOf("""
        [Pond(1), Unique, Events(Added = 2, Removed = 3)]
        public sealed class LockComponent : IComponent
        {
            public string? Note;
            public EntityRef<PondEntity> Entity;
        }
        """));

    [Fact]
    public void An_edit_that_changes_no_declaration_regenerates_nothing()
    {
        var compilation = Compile("[Pond(1), Events(Added = 2)] public class Newt : IComponent { public int Age; }");
        // Steps are recorded only on request; without this there would be no reasons to inspect.
        var options = new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true);
        // Drivers are immutable, so the second run has to be made on the driver returned by the
        // first, which carries the cache.
        var driver = CSharpGeneratorDriver.Create([new EntityGenerator().AsSourceGenerator()], driverOptions: options)
            .RunGenerators(compilation)
            .RunGenerators(compilation.AddSyntaxTrees(CSharpSyntaxTree.ParseText("class Reed;")));

        var steps = driver.GetRunResult().Results.Single().TrackedOutputSteps.SelectMany(each => each.Value);
        Assert.Equal(IncrementalStepRunReason.Cached, Assert.Single(steps.SelectMany(step => step.Outputs)).Reason);
    }

    private static CSharpCompilation Compile(string declarations) => CSharpCompilation.Create(
        "Pond",
        [CSharpSyntaxTree.ParseText(Preamble + declarations)],
        References,
        new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    /// <summary>
    /// Includes the compiler's findings on the generated code, so a generator that reports nothing
    /// but emits faulty code still fails. Hidden and informational diagnostics are dropped.
    /// </summary>
    private static IEnumerable<Diagnostic> ProblemsOf(string declarations)
    {
        CSharpGeneratorDriver.Create(new EntityGenerator())
            .RunGeneratorsAndUpdateCompilation(Compile(declarations), out var generated, out var reported);
        return reported.Concat(generated.GetDiagnostics()).Where(each => each.Severity >= DiagnosticSeverity.Warning);
    }
}
