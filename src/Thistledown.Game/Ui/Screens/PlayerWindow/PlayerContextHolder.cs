/*
 * Builds the menu's view: a header with the title and three counters, a rail of tab buttons, and a
 * stack of pages of which the bindings show the open tab's. A rail button raises an input action,
 * PlayerContext answers by opening the tab, and OpenedTabId comes back to light the button and
 * choose the title. While building, the view stores the counters and the preview stages in
 * PlayerContext, which needs them later for effects and for closing.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Screens.Community;
using Thistledown.Game.Ui.Screens.Family;
using Thistledown.Game.Ui.Screens.HomeDecor;
using Thistledown.Game.Ui.Screens.Progress;
using Thistledown.Game.Ui.Screens.Settings;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Game.Ui.Screens.Showroom;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

public sealed class PlayerContextHolder : InjectableContextHolder<PlayerContext>
{
    /// <summary>
    /// Length of the swell of a counter when currency lands in it; PulseScale is the size it starts
    /// from.
    /// </summary>
    private const float PulseSeconds = 0.2f;
    private const float PulseScale = 1.16f;

    /// <summary>
    /// The order is that of the buttons and must agree with TabIds in PlayerContext: "progress" is
    /// fourth here, has Digit4 and OpenTab4, and is index 3 there. TabId must equal the tab's own
    /// Id, or its button never lights and the title stays empty.
    /// </summary>
    private static readonly RailStop[] Rail =
    [
        new("shop", "ShopTab", Icons.ShopTab, InputActionId.OpenTab1, Key.Digit1),
        new("collection", "CollectionTab", Icons.CollectionTab, InputActionId.OpenTab2, Key.Digit2),
        new("decor", "DecorTab", Icons.DecorTab, InputActionId.OpenTab3, Key.Digit3),
        new("progress", "ProgressTab", Icons.ProgressTab, InputActionId.OpenTab4, Key.Digit4),
        new("family", "FamilyTab", Icons.FamilyTab, InputActionId.OpenTab5, Key.Digit5),
        new("settings", "SettingsTab", Icons.SettingsTab, InputActionId.OpenTab6, Key.Digit6),
        new("community", "CommunityTab", Icons.CommunityTab, InputActionId.OpenTab7, Key.Digit7),
    ];

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ITouchService _touch = null!;

    protected override Widget BuildView(PlayerContext player) =>
        FullScreen(player, close: InputActionId.ClosePlayerwindow, Header(player),
            Row(Column([.. Rail.Select(stop => RailButton(player, stop))]).Spaced(12), Stack(Pages(player)).Grow()).Spaced(32));

    /// <summary>
    /// The pages lie on top of each other in one stack. Collection and decor share the second one,
    /// which is kept as PlayerRender so that closing the window can hide it.
    /// </summary>
    private Widget[] Pages(PlayerContext player) =>
    [
        Page(player.ShopContext, ShopView.Build),
        player.PlayerRender = Showrooms(player),
        Page(player.PlayerProgressTab, ProgressView.Build),
        Page(player.FamilyTabContext, FamilyView.Build),
        Page(player.SettingsTabContext, SettingsView.Build),
        Page(player.CommunityTabContext, CommunityView.Build),
    ];

    /// <summary>
    /// The parent is visible while either tab is open, and each page inside follows its own tab.
    /// Each stage gets its own camera id, the same ids that PlayerContext switches off on closing.
    /// </summary>
    private Widget Showrooms(PlayerContext player) =>
        Stack(
            Page(player.CollectionTabContext, tab => CollectionView.Build(tab, Stage(PlayerContext.PreviewCameraId))),
            Page(player.DecorTabContext, tab => HomeDecorView.Build(tab, Stage(PlayerContext.DecorPreviewCameraId))))
        .VisibleWhen(player.CollectionTabContext.IsOpened.Or(player.DecorTabContext.IsOpened));

    private Widget Stage(string cameraId) => StageView.Build(cameraId, _contexts, _touch);

    /// <summary>
    /// A page is built once and then only shown or hidden, so its widgets outlast a change of tab.
    /// </summary>
    private static Widget Page<T>(T tab, Func<T, Widget> view) where T : BaseTabContext => view(tab).VisibleWhen(tab.IsOpened);

    /// <summary>
    /// The button raises the action instead of calling the context, so a click and the key take the
    /// same route.
    /// </summary>
    private static Button RailButton(PlayerContext player, RailStop stop) =>
        IconTab(stop.Icon, player.OpenedTabId.Is(stop.TabId)).Named(stop.TitleKey).Raises(stop.Action).WithKey(stop.Key);

    private LinearLayout Header(PlayerContext player)
    {
        // While no tab is open the id is null, no stop matches, and the title key is null too.
        var title = player.OpenedTabId.Select(id => Array.Find(Rail, stop => stop.TabId == id)?.TitleKey);
        var effects = player.CoinsFxContext;
        return Row(
            OutlinedTitle(Text.Key(title)).Lines(1).AlignLeft().Grow(),
            player.CoinsRectTransform = Counter(CurrencyType.Coins, player.CointsAmount, effects.CoinAddedAnim),
            player.DustRectTransform = Counter(CurrencyType.Dust, player.DustAmount, effects.DustAddedAnim),
            player.GemsRectTransform = Counter(CurrencyType.Gems, player.GemsAmount, effects.GemsAddedAnim));
    }

    /// <summary>
    /// The scale runs from PulseScale down to 1: with t at 0, 0.5 and 1 it is 1.16, 1.08 and 1. The
    /// pill is held in a local because the animation sets the scale on that same widget.
    /// </summary>
    private Button Counter(CurrencyType currency, IBindable<int> amount, IBindable<bool> added)
    {
        var pill = CurrencyPill(currency, amount).ClickThrough();
        return pill.Plays(new TweenAnimation(Host.Tweens, PulseSeconds, t => pill.Scale = float.Lerp(PulseScale, 1, t)), added);
    }

    private sealed record RailStop(string TabId, string TitleKey, Sprite Icon, int Action, Key Key);
}
