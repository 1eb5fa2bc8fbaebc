using Thistledown.Engine.Binding;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.InputBlocker;

public sealed class UiBlockContextHolder() : InjectableContextHolder<UiBlockContext>(UiLayer.InputBlocker)
{
    /// <summary>Most waits last a frame or two, and a sign that showed for those would only flicker.</summary>
    private const float QuietSeconds = 0.4f;

    [Inject] private readonly PlayerContext _playerWindow = null!;

    protected override Widget BuildView(UiBlockContext block) =>
        new Widget(Icon(Icons.Paw, 128).Pulsing().Animated((paw, seconds) => paw.Opacity = seconds > QuietSeconds ? 1 : 0))
        {
            BlocksPointer = true,
        }.VisibleWhen(block.UiBlocked.Or(_playerWindow.IsAboutToOpen));
}
