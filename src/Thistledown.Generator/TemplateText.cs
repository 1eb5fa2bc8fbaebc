/*
 * Joins the text made for each item, with Blocks leaving a blank line between items and Lines
 * none.
 */
namespace Thistledown.Generator;

/// <summary>Repeats a template for each item, indented to where it is inserted.</summary>
internal static class TemplateText
{
    private const int IndentWidth = 4;

    public static string Lines<T>(this IEnumerable<T> items, int depth, Func<T, string> template) =>
        Indent(string.Join("\n", items.Select(template)), depth);

    public static string Blocks<T>(this IEnumerable<T> items, int depth, Func<T, string> template) =>
        Indent(string.Join("\n\n", items.Select(template)), depth);

    /// <summary>
    /// The first line is left alone because the template already indents it: at depth 1, "a\nb"
    /// becomes "a\n    b".
    /// </summary>
    private static string Indent(string text, int depth) => text.Replace("\n", "\n" + new string(' ', depth * IndentWidth));
}
