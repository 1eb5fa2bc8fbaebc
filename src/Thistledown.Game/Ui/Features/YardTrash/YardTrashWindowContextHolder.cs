/*
 * Builds the trash window's view once and binds it to the context, so a later reward changes flags
 * and a number, not the widgets. Coin and gem pictures share the same places, and the two flags
 * decide which are visible. The dialog's close and the take button are given the same input
 * action, so both leave by one path.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.YardTrash;

public sealed class YardTrashWindowContextHolder : InjectableContextHolder<YardTrashWindowContext>
{
    /// <summary>
    /// The currency row hands itself to the context here, so that OnOpenWindow can renew its layout
    /// after the amount has changed. An amount of 25 reads "+25".
    /// </summary>
    protected override Widget BuildView(YardTrashWindowContext find) =>
        Dialog(find, "TrashFindTitle", close: InputActionId.CloseYardTrashWindow,
            Column(
                Body("TrashFindText").FontSize(36),
                Well(Stack(
                    Rays(380),
                    Icon(Icons.CoinPile, 260).At(Anchor.Center).BouncingIn().VisibleWhen(find.CoinsEnabled),
                    Icon(Icons.GemPile, 260).At(Anchor.Center).BouncingIn().VisibleWhen(find.GemsEnabled)).High(340)),
                Row(
                    Icon(Icons.Coin, 80).VisibleWhen(find.CoinsEnabled),
                    Icon(Icons.Gem, 80).VisibleWhen(find.GemsEnabled),
                    Title(Text.Plain(find.Amount.Select(amount => $"+{amount}"))).FontSize(64).Lines(1))
                .At(Anchor.Center).With(panel => find.CurrencyPanelTransform = panel),
                PrimaryButton("TrashFindTake").Raises(InputActionId.CloseYardTrashWindow).WithKey(Key.E, Key.Space, Key.Enter)
                    .Wide(360))
            .Spaced(24).Wide(720));
}
