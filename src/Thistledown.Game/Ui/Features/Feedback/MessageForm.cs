using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Feedback;

/// <summary>The page on which the player writes to us, in the feedback and rate-us dialogs alike.</summary>
internal static class MessageForm
{
    public const float Width = 960;

    private const int LongestMessage = 1000;

    /// <summary>The field to write in; <paramref name="changed"/> hears every change of its text.</summary>
    public static TextField NewField(Action<string> changed)
    {
        var text = new Property<string>("");
        return Field(text, "MessageHint", LongestMessage, multiline: true).Bind(text, (_, now) => changed(now));
    }

    public static LinearLayout Build(Text prompt, TextField field, Widget complaint, Action send) =>
        Column(
            Row(
                Icon(Illustrations.Portrait, 184).Overlaid(Icon(Icons.Letter, 96).At(Anchor.BottomRight, -24, -16).Bobbing(4)),
                Body(prompt).FontSize(36).AlignLeft().Grow()).Spaced(48),
            field.High(304),
            Row(Stack(complaint).Grow(), PrimaryButton("MessageSend", send).Wide(360)))
        .Spaced(24);
}
