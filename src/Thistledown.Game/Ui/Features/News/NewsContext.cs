/*
 * Leads the player through the news one page at a time. Opening resets the position and the dots,
 * then uses the same step as the Next button to fill in the first page. Each step copies a page
 * into the properties that the view watches, and replaces the pictures. Closing marks the news as
 * read, however many pages were seen.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.News;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsContext(
    SignalBus bus, NewsController news, GameStateController gameState, AssetService assets, LinkOpener links)
    : BaseWindowContext(bus)
{
    /// <summary>
    /// Taken once, when the context is made; a list that later replaces Data is not seen here.
    /// </summary>
    private readonly IReadOnlyList<NewsBlock> _pages = gameState.State.NewsData.Data;
    /// <summary>
    /// The value -1 stands before the first page, so that one step leads to page 0.
    /// </summary>
    private int _pageIndex = -1;

    public Property<bool> SmallText { get; } = new();
    public Property<string> SmallTextKey { get; } = new("");
    public Property<bool> BigText { get; } = new();
    public Property<string> LargeTextKey { get; } = new("");
    public Property<bool> ExternalLink { get; } = new();
    public Property<string> ExternalLinkKey { get; } = new("");
    public Property<bool> ImageList { get; } = new();
    public BoundCollection<NewsImageViewContext> Images { get; } = [];
    public BoundCollection<NewsPageDotViewContext> PageDots { get; } = [];
    public Property<bool> NextBtn { get; } = new();
    public Widget? PageDotsLayoutTransform { get; set; }

    public void OnOpenWindow()
    {
        _pageIndex = -1;
        // The dots must exist before the step below, which lights the first of them.
        PageDots.Reset(_pages.Select(_ => new NewsPageDotViewContext()));
        PageDotsLayoutTransform?.InvalidateLayout();
        NextCommand();
        OpenWindow();
    }

    public void OnCloseWindow()
    {
        news.MarkNewsAsRead();
        CloseWindow();
    }

    public void NextCommand()
    {
        // With three pages, a step from index 2 stops here. Arriving at index 2 has already turned
        // NextBtn off, as 2 + 1 is not below 3.
        if (_pageIndex + 1 >= _pages.Count) return;

        var page = _pages[++_pageIndex];
        foreach (var (index, dot) in PageDots.Index())
            dot.IsActive.Value = index == _pageIndex;
        NextBtn.Value = _pageIndex + 1 < _pages.Count;

        (SmallTextKey.Value, SmallText.Value) = (page.SmallTextKey, page.SmallTextKey != "");
        (LargeTextKey.Value, BigText.Value) = (page.LargeTextKey, page.LargeTextKey != "");
        (ExternalLinkKey.Value, ExternalLink.Value) = (page.ExternalLinkKey, page.ExternalLink != "");
        ShowImages(page.SmallImages);
    }

    /// <summary>
    /// Needs a page to be showing; the view offers the button only when that page has an address.
    /// </summary>
    public void OpenExternalLinkCommand() => links.Open(_pages[_pageIndex].ExternalLink);

    private void ShowImages(IReadOnlyList<string> addresses)
    {
        // The old pictures are released while the collection still holds them, since Reset
        // replaces its contents.
        foreach (var image in Images)
            image.Icon.Release();

        Images.Reset(addresses.Select(address => new NewsImageViewContext(assets, address)));
        ImageList.Value = Images.Count > 0;
    }
}
