/*
 * Checks that the texts needed by the catalogue, the help and the news exist, and that both
 * languages agree. ExpectTexts looks only at the English texts; the test that compares the keys of
 * the two languages extends its result to Russian, so the tests have to be read together.
 */
using System.Text.RegularExpressions;
using Thistledown.Assets;
using Thistledown.Engine.Localisation;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.Content;

public sealed class TextCheck : ContentCheck
{
    private readonly IReadOnlyDictionary<string, string> _english;
    private readonly IReadOnlyDictionary<string, string> _russian;

    /// <summary>
    /// The test framework creates the class anew for each test, so each one works on freshly loaded
    /// translations.
    /// </summary>
    public TextCheck()
    {
        var localiser = new Localiser();
        TranslationFiles.LoadInto(localiser);
        _english = localiser.TextsOf("en-US");
        _russian = localiser.TextsOf("ru");
    }

    [Fact]
    public void Both_languages_have_the_same_keys_and_arguments()
    {
        ExpectExactly("Russian", _russian.Keys, _english.Keys);
        // Only shared keys are compared, since a missing one has been reported above and would
        // make the indexer throw.
        foreach (var key in _english.Keys.Intersect(_russian.Keys))
        {
            Expect(_english[key].Trim() != "" && _russian[key].Trim() != "", key, "is blank");
            ExpectExactly($"{key} in Russian", ArgumentsOf(_russian[key]), ArgumentsOf(_english[key]));
        }
    }

    [Fact]
    public void Every_item_and_kind_of_item_has_a_name()
    {
        ExpectTexts("The catalogue", AllIds.Select(id => id + "Key"));
        // A collectable needs two texts here: one under its bare id and one under its source key.
        ExpectTexts("The list of collectables", CollectableIds.Concat(CollectableIds.Select(ItemUtils.SourceKey)));
        ExpectTexts("The list of currencies", Enum.GetNames<CurrencyType>());
        ExpectTexts("The list of rarities", Enum.GetNames<ItemRarity>());
        ExpectTexts("The list of slots", Enum.GetNames<PlayerDecorType>());
        // Kinds of placed objects need a second text with the suffix Key; the other kinds need
        // only the plain name.
        foreach (var kind in Config.DecorItems.Select(item => item.Type).Distinct())
            ExpectTexts(kind, kind.IsPlacedObject() ? [$"{kind}", $"{kind}Key"] : [$"{kind}"]);
    }

    [Fact]
    public void Help_and_news_have_their_texts()
    {
        foreach (var (id, questionKey, answers) in Config.WikiData.WikiQuestions)
        {
            // A long text replaces the short one, so the short key of such an answer is not
            // checked.
            var keys = answers.Select(answer => answer.LongTextKey == "" ? answer.ShortTextKey : answer.LongTextKey)
                .Concat(answers.SelectMany(answer => answer.Actions).Select(action => action.TextKey))
                .Append(questionKey);
            // The configuration stores these keys without the prefix under which the translations
            // hold them.
            ExpectTexts($"Help question {id}", keys.Select(key => "Wiki/" + key));
        }

        foreach (var (index, page) in Config.NewsData.Data.Index())
        {
            // Empty keys are skipped, and a link's text is required only when the page has a link.
            // Index counts from 0, so 1 is added for the report.
            ExpectTexts($"News page {index + 1}", new[] { page.SmallTextKey, page.LargeTextKey }.Where(key => key != ""));
            ExpectTexts($"The link on news page {index + 1}", page.ExternalLink == "" ? [] : [page.ExternalLinkKey]);
        }
    }

    /// <summary>
    /// Only the brace and the digits are matched, so {0} and {0:N0} count as the same argument.
    /// Repeats are dropped and order is ignored, which leaves translators free to rearrange a
    /// sentence.
    /// </summary>
    private static IEnumerable<string> ArgumentsOf(string text) =>
        Regex.Matches(text, @"\{\d+").Select(each => each.Value).Distinct();

    private void ExpectTexts(object owner, IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Expect(_english.ContainsKey(key), owner, $"has no text \"{key}\"");
    }
}
