using System.Globalization;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

/// <summary>
/// A number for a box that does not grow: written out up to 99999, and past that in three figures and a suffix of the
/// player's language, such as 123K or 2.14B.
/// </summary>
public static class ShortNumber
{
    private const int LongestInFull = 99_999;
    private const int Figures = 3;

    private static readonly (int Scale, string Key)[] Scales =
        [(1_000_000_000, "AmountBillions"), (1_000_000, "AmountMillions"), (1_000, "AmountThousands")];

    public static Text Of(IBindable<int> number)
    {
        var parts = number.Select(Split);
        var figures = Text.Key(
            parts.Select(part => part.Fraction == "" ? "Amount" : "AmountWithFraction"),
            Text.Plain(parts.Select(part => part.Whole)),
            Text.Plain(parts.Select(part => part.Fraction)));
        return Text.Key(parts.Select(part => part.Key), figures);
    }

    /// <summary>
    /// The key of the suffix, and the figures before and after the decimal sign. They are cut, not rounded, so that a purse
    /// never looks fuller than it is.
    /// </summary>
    internal static (string Key, int Whole, string Fraction) Split(int number)
    {
        if (number <= LongestInFull)
            return ("Amount", number, "");

        var (scale, key) = Array.Find(Scales, each => number >= each.Scale);
        var whole = number / scale;
        var decimals = Figures - whole.ToString(CultureInfo.InvariantCulture).Length;
        var fraction = decimals <= 0 ? 0 : number % scale / (scale / (int)Math.Pow(10, decimals));
        var digits = decimals <= 0 ? "" : fraction.ToString(new string('0', decimals), CultureInfo.InvariantCulture);
        return (key, whole, digits.TrimEnd('0'));
    }
}
