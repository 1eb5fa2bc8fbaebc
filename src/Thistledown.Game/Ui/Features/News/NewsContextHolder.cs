/*
 * Builds the news dialog from the context's properties and its two collections, pictures and page
 * dots. Each part of a page hides when the page has nothing for it. Next and Done share the Enter
 * key, and NextBtn shows one or the other, so Enter steps through the pages and then closes the
 * dialog.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsContextHolder : InjectableContextHolder<NewsContext>
{
    private const float ButtonWidth = 360;
    private const float PictureHeight = 456;

    private static readonly BoxStyle Dot = Styles.Chunky(UiColors.Straw, Styles.Round) with { LipDepth = 4, BorderWidth = 3 };
    /// <summary>
    /// Copies Dot, so it has to be declared after it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly BoxStyle ActiveDot = Dot with { Fill = UiColors.Gold, Lip = UiColors.Amber };

    protected override Widget BuildView(NewsContext news)
    {
        // Kept on the context, which asks this row for a new layout at each opening.
        news.PageDotsLayoutTransform = Row().Listing(news.PageDots, PageDot);
        // The link button sits in a stack of fixed width that stays when the button is hidden,
        // matching the button on the right, so the dots keep their place between them.
        return Dialog(news, "NewsTitle", close: InputActionId.CloseNews,
            Column(
                Row().Listing(news.Images, image => Picture(image.Icon).Grow().High(PictureHeight).FadingIn())
                    .VisibleWhen(news.ImageList),
                Title(Text.Key(news.SmallTextKey)).FontSize(46).Lines(1).VisibleWhen(news.SmallText),
                Stack(Body(Text.Key(news.LargeTextKey)).At(Anchor.AlongTop)).High(136).VisibleWhen(news.BigText),
                Row(
                    Stack(SecondaryButton(Text.Key(news.ExternalLinkKey), news.OpenExternalLinkCommand).Wide(ButtonWidth)
                        .Named("NewsLink").VisibleWhen(news.ExternalLink)).Wide(ButtonWidth),
                    news.PageDotsLayoutTransform.Grow(),
                    PrimaryButton("NewsNext", news.NextCommand).WithKey(Key.Enter).Wide(ButtonWidth).VisibleWhen(news.NextBtn),
                    PrimaryButton("NewsDone").Raises(InputActionId.CloseNews).WithKey(Key.Enter).Wide(ButtonWidth)
                        .HiddenWhen(news.NextBtn)))
            .Wide(1040));
    }

    /// <summary>
    /// The current page's dot is twice as wide, 64 against 32, at the same height.
    /// </summary>
    private static Panel PageDot(NewsPageDotViewContext page) =>
        new Panel(Dot).At(Anchor.Center)
            .Bind(page.IsActive, (dot, isActive) => dot.Sized(isActive ? 64 : 32, 32).Style = isActive ? ActiveDot : Dot);
}
