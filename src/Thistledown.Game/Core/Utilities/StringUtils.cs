/*
 * Keeps the text of each number it has formatted, with 0 to 499 prepared up front. Others,
 * negative ones included, are added when first asked for and then stay.
 */
using System.Globalization;

namespace Thistledown.Game.Core.Utilities;

/// <summary>Number texts for counters, made once each. Main thread only.</summary>
public static class StringUtils
{
    private const int PreparedCount = 500;

    private static readonly Dictionary<int, string> Texts = Enumerable.Range(0, PreparedCount).ToDictionary(n => n, Format);

    public static string IntToString(int number) =>
        Texts.TryGetValue(number, out var text) ? text : Texts[number] = Format(number);

    private static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
