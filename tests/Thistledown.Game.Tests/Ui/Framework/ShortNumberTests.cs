/*
 * Checks how ShortNumber writes whole numbers in English and Russian, from zero up to the largest
 * int. Each case resolves one text twice, switching the Localiser's language in between.
 */
using Thistledown.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Localisation;
using Thistledown.Game.Ui.Framework.Theme;

namespace Thistledown.Game.Tests.Ui.Framework;

public sealed class ShortNumberTests
{
    private readonly Localiser _words = new();

    /// <summary>
    /// xUnit creates the class anew for each case, so the switch to Russian never reaches the next
    /// one.
    /// </summary>
    public ShortNumberTests() => TranslationFiles.LoadInto(_words);

    /// <summary>
    /// Figures are cut off and not rounded: 999,999 gives 999K, not 1M. Shortening starts at
    /// 100,000, and zeros at the end of a fraction are dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(99_999, "99999", "99999")]
    [InlineData(100_000, "100K", "100\u00a0тыс.")]
    [InlineData(999_999, "999K", "999\u00a0тыс.")]
    [InlineData(1_000_000, "1M", "1\u00a0млн")]
    [InlineData(1_050_000, "1.05M", "1,05\u00a0млн")]
    [InlineData(1_500_000, "1.5M", "1,5\u00a0млн")]
    [InlineData(12_345_678, "12.3M", "12,3\u00a0млн")]
    [InlineData(999_999_999, "999M", "999\u00a0млн")]
    [InlineData(1_234_567_890, "1.23B", "1,23\u00a0млрд")]
    [InlineData(int.MaxValue, "2.14B", "2,14\u00a0млрд")]
    public void A_long_number_is_cut_to_three_figures_in_the_words_of_each_language(int number, string english, string russian)
    {
        var text = ShortNumber.Of(new Property<int>(number));

        Assert.Equal(english, text.Resolve(_words));
        _words.SetLanguage("ru");
        Assert.Equal(russian, text.Resolve(_words));
    }
}
