/*
 * Checks what a Label shows when its line is wider than the label: cut with an ellipsis if
 * truncated, otherwise whole and marked as overflowing. The stages come from Stage.WithLetters,
 * which loads a real typeface for the Heavy face used here, so that the text takes room.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

public sealed class LabelTests
{
    private static readonly TextStyle Letters = new(FontFace.Heavy, 48, 24, Color.White);

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔🦔")]
    public void A_truncated_line_keeps_whole_letters_before_an_ellipsis_and_all_of_them_once_there_is_room(string words)
    {
        var label = new Label(Text.Plain(new Property<string>(words)), Letters) { Width = 200 }.Truncated();
        var stage = Stage.WithLetters(label);

        // Drops the ellipsis. A hedgehog is two chars, a surrogate pair, so a cut in the middle of
        // one would leave a high surrogate at the end.
        var kept = label.Shown[..^1];
        Assert.Equal((false, '…'), (label.Overflows, label.Shown[^1]));
        Assert.True(kept.Length > 0 && words.StartsWith(kept, StringComparison.Ordinal) && !char.IsHighSurrogate(kept[^1]));

        label.Width = 2000;
        stage.Run();
        Assert.Equal(words, label.Shown);
    }

    [Fact]
    public void Without_truncation_a_line_too_long_overflows_whole()
    {
        var label = new Label(Text.Plain(new Property<string>("WWWWWWWWWWWWWWWWWWWW")), Letters) { Width = 200 }.Lines(1);
        Stage.WithLetters(label);

        Assert.Equal((true, "WWWWWWWWWWWWWWWWWWWW"), (label.Overflows, label.Shown));
    }
}
