/*
 * Adjusts identifiers for emitted code: the case of the first letter, keywords and suffixes.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Thistledown.Generator;

internal static class Names
{
    /// <summary>
    /// The name must not be empty, since its first character is read.
    /// </summary>
    public static string Upper(string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Lower(string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string Escaped(string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : $"@{name}";

    /// <summary>
    /// A name that is nothing but the suffix stays whole, so the result never becomes empty.
    /// </summary>
    public static string WithoutSuffix(string name, string suffix) =>
        name.Length > suffix.Length && name.EndsWith(suffix, StringComparison.Ordinal)
            ? name.Substring(0, name.Length - suffix.Length)
            : name;
}
