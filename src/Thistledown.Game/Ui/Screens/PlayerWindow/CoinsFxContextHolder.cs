/*
 * Builds the effects layer, assigning Emitter before LayerTransform because the first creates the
 * icons that the second adds to the layer.
 */
using Thistledown.Engine.Ui;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

public sealed class CoinsFxContextHolder() : InjectableContextHolder<CoinsFxContext>(UiLayer.Effects)
{
    protected override Widget BuildView(CoinsFxContext effects)
    {
        effects.Emitter = new Image().Sized(88);
        return effects.LayerTransform = Stack(effects.Emitter);
    }
}
