using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Loading;

public sealed class LoadingSceneContextHolder() : InjectableContextHolder<LoadingSceneContext>(UiLayer.Loading)
{
    private static readonly TextStyle Logo = Styles.OutlinedTitle with { Size = 176, Color = UiColors.Cream, OutlineWidth = 12 };

    protected override Widget BuildView(LoadingSceneContext loading) =>
        Stack(
            Stack(
                new Image(Illustrations.Loading) { Covers = true },
                new Label("GameTitle", Logo).Lines(1).At(Anchor.Top, 0, 88).Bobbing(6))
                .FadesWith(loading.HideBg.Not(), LoadingSceneContext.BackgroundFadeSeconds),
            Progress(loading).At(Anchor.Bottom, 0, 48).FadesWith(loading.ShowProgressBar, LoadingSceneContext.BarFadeSeconds),
            ClickAnywhere().Raises(InputActionId.ContinueToGame).VisibleWhen(loading.ShowTapToContinue))
        .With(screen => screen.BlocksPointer = true)
        .VisibleWhen(loading.IsCanvasEnabled);

    private static Widget Progress(LoadingSceneContext loading) =>
        Column(
            Stack(
                Outlined("Loading").FontSize(44).VisibleWhen(loading.LoadProgress.Select(progress => progress < 1)),
                OutlinedTitle("ClickToContinue").Pulsing(0.03f).VisibleWhen(loading.ShowTapToContinue)).High(72),
            new Panel(Styles.Pill, Bar(loading.LoadProgress, UiColors.Amber).High(56)).Padded(new Insets(12, 12, 12, 18)))
        .Wide(1040);
}
