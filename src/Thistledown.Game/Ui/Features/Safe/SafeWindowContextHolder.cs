/*
 * Builds the safe window as a dialog with two views stacked in one place, of which
 * MainWindowEnabled shows one at a time: the contents or the explanation. In the contents,
 * BuyButtonEnabled, true while the safe is full, swaps the filling notice for the countdown and
 * the buy button, and shows the rays behind the safe. Clicks go back through the context's
 * commands.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Safe;

public sealed class SafeWindowContextHolder : InjectableContextHolder<SafeWindowContext>
{
    protected override Widget BuildView(SafeWindowContext safe) =>
        Dialog(safe, "SafeTitle", close: InputActionId.CloseSafeWindow,
            Stack(Contents(safe).VisibleWhen(safe.MainWindowEnabled), Explanation(safe).HiddenWhen(safe.MainWindowEnabled))
                .Sized(880, 704));

    private static LinearLayout Contents(SafeWindowContext safe)
    {
        var full = safe.BuyButtonEnabled;
        // Joins both properties into one label: 120 coins of 500 read "120 / 500".
        var amount = Text.Plain(safe.CurrentAmount.With(safe.MaxCoins, (current, most) => $"{current} / {most}"));
        // The left margin of 32 makes room for the coin, which sticks out by 32 over the bar's
        // left end; change the two together.
        var gauge = Bar(safe.Progress, UiColors.Gold).High(64).Margins(left: 32, right: 16)
            .Overlaid(Outlined(amount).Lines(1)).Overlaid(Icon(Icons.Coin, 88).At(Anchor.Left, -32, 0));
        return Column(
            Well(Column(Stack(Rays(520).VisibleWhen(full), new Image(Illustrations.Safe)).Grow(), gauge)).Clipped().Grow()
                .Overlaid(RoundButton(Icons.Info, safe.OpenInfoCommand, size: 88).Named("SafeInfo").At(Anchor.TopRight, 16, 16)),
            Body("SafeFilling").High(96).HiddenWhen(full),
            Row(Body("SafeEmptiesIn"), Amount(Icons.Clock, Heading(Countdown.Of(safe.TimeLeft)))).VisibleWhen(full),
            SpendButton("SafeBuy", Outlined(Text.Plain(safe.PriceLabel)), safe.BuyCommand).VisibleWhen(full));
    }

    private static LinearLayout Explanation(SafeWindowContext safe) =>
        Column(
            Well(Column(Step(Icons.CoinPile, "SafeStep1"), Step(Icons.Safe, "SafeStep2"), Step(Icons.Clock, "SafeStep3"))).Grow(),
            PrimaryButton("Ok", safe.CloseInfoCommand).Wide(320)).Spaced(24);

    private static Panel Step(Sprite icon, Text text) =>
        Sheet(Row(Icon(icon, 120), Body(text).AlignLeft().Grow()).Spaced(24)).Grow();
}
