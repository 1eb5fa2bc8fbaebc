/*
 * Builds the card shown in place of an ad: a picture, a progress bar with a countdown, and a note
 * for players waiting on a reward. Everything follows the context's progress, and the close button
 * calls the context directly.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.HouseAd;

public sealed class HouseAdContextHolder() : InjectableContextHolder<HouseAdContext>(UiLayer.Sheets)
{
    public const string CloseEarly = "CloseAd";

    private const float Width = 1120;

    /// <summary>
    /// The picture's height is worked out from its own proportions. Seconds are rounded up, so a
    /// progress of 0.5 leaves 2.5 and shows 3, and 0 appears only when the card is over.
    /// </summary>
    protected override Widget BuildView(HouseAdContext ad)
    {
        var picture = Illustrations.Advertisement;
        var secondsLeft = new Property<int>();
        return Modal(ad, Frame("AdTitle",
                Column(
                    new Image(picture).Sized(Width, Width * picture.Size.Y / picture.Size.X),
                    Heading("AdSlogan"),
                    Row(
                        Bar(ad.Progress).At(Anchor.AlongMiddle).Grow(),
                        Amount(Icons.Clock, Heading(Text.Plain(secondsLeft)).Wide(32))),
                    Note("AdRewardNote").VisibleWhen(ad.IsRewarded)).Wide(Width),
                CloseButton().Named(CloseEarly).Calls(ad.CloseCommand)))
            .Bind(ad.Progress, (_, progress) => secondsLeft.Value = (int)MathF.Ceiling((1 - progress) * HouseAdContext.Seconds));
    }
}
