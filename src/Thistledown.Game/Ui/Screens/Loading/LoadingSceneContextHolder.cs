/*
 * Builds the loading screen as a stack of three layers: an opaque picture with the bobbing game
 * name, a progress bar, and a click area that raises ContinueToGame. BuildView puts them together
 * from GameName and Progress. Later changes come through the context's properties, which fade,
 * show or hide the layers.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Loading;

public sealed class LoadingSceneContextHolder() : InjectableContextHolder<LoadingSceneContext>(UiLayer.Loading)
{
    private static readonly TextStyle Logo = Styles.OutlinedTitle with { Size = 168, Color = UiColors.Gold, OutlineWidth = 11 };

    protected override Widget BuildView(LoadingSceneContext loading) =>
        Stack(
            Stack(
                new Image(Illustrations.Loading) { Covers = true, IsOpaque = true },
                GameName().At(Anchor.Top, 0, 72).Bobbing(6))
                .FadesWith(loading.HideBg.Not(), LoadingSceneContext.BackgroundFadeSeconds),
            Progress(loading).At(Anchor.Bottom, 0, 48).FadesWith(loading.ShowProgressBar, LoadingSceneContext.BarFadeSeconds),
            ClickAnywhere().Raises(InputActionId.ContinueToGame).VisibleWhen(loading.ShowTapToContinue))
        .With(screen => screen.BlocksPointer = true)
        .VisibleWhen(loading.IsCanvasEnabled);

    /// <summary>
    /// The same text is laid twice: the copy with outline 22, twice Logo's 11, shows as a cream rim
    /// round the other.
    /// </summary>
    private static Widget GameName() =>
        Stack(
            new Label("GameTitle", Logo with { Outline = UiColors.Cream, OutlineWidth = 22 }),
            new Label("GameTitle", Logo).Margins(top: 6));

    /// <summary>
    /// The captions follow separate flags: "Loading" goes once progress reaches 1, yet
    /// "ClickToContinue" waits for ShowTapToContinue, so for a while neither may show.
    /// </summary>
    private static Widget Progress(LoadingSceneContext loading) =>
        Pill(
            Bar(loading.LoadProgress, UiColors.Amber).High(80),
            Outlined("Loading").FontSize(40).VisibleWhen(loading.LoadProgress.Select(progress => progress < 1)),
            Outlined("ClickToContinue").FontSize(44).Pulsing(0.04f).VisibleWhen(loading.ShowTapToContinue))
        .Padded(new Insets(12, 12, 12, 18)).Wide(1000);
}
