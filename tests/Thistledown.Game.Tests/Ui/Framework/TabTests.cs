/*
 * Opens slash-separated paths in a small tree of nested tabs and checks the order of opening and
 * closing. Every RecordedTab adds to the one list of its test instance, so the joined list is the
 * whole run in sequence. xUnit creates a new instance for each case, which keeps the cases' events
 * apart.
 */
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Framework;

public sealed class TabTests
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData("shop", "+root +shop +free")]
    [InlineData("shop/gems/beyond", "+root +shop +gems")]
    [InlineData("shop/gems family", "+root +shop +gems -shop +family")]
    [InlineData("shop/gems family shop", "+root +shop +gems -shop +family -family +shop -gems +free")]
    [InlineData("shop//gems", "+root +shop", "Error in path TabPath: [shop//gems] in tab shop ")]
    [InlineData("broken", "+root +broken", "Default tab [missing] not found in tab with id [broken]")]
    public void A_path_opens_one_tab_at_each_level(string paths, string expected, string? error = null)
    {
        using var log = new LogRecorder();
        var root = Tab("root", "shop", Tab("shop", "free", Tab("free"), Tab("gems")), Tab("family"), Tab("broken", "missing"));

        // Spaces separate paths opened in turn on one tree. In "shop/gems family shop", leaving
        // shop does not close gems; that happens on the return, when the default "free" replaces
        // it.
        foreach (var path in paths.Split(' '))
            root.Open(new TabPath(path));

        Assert.Equal(expected, string.Join(' ', _events));
        Assert.Equal(error is null ? [] : [$"[BaseTabContext]: {error}"], log.Errors);
    }

    private RecordedTab Tab(string id, string? defaultTab = null, params RecordedTab[] children)
    {
        var tab = new RecordedTab(id, defaultTab, _events);
        Array.ForEach(children, tab.AddTab);
        return tab;
    }

    private sealed class RecordedTab(string id, string? defaultTab, List<string> events) : BaseTabContext
    {
        public override string Id => id;
        public override string? DefaultTabId => defaultTab;

        protected override void OnOpened() => events.Add($"+{id}");

        protected override void OnClosed() => events.Add($"-{id}");
    }
}
