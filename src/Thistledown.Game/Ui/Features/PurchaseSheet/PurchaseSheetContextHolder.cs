/*
 * Builds the sheet that shows an offer's picture, amount and price above the buttons to cancel or
 * buy. Closing the dialog runs the same command as the Cancel button, so the waiting callback gets
 * its answer either way.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.PurchaseSheet;

public sealed class PurchaseSheetContextHolder() : InjectableContextHolder<PurchaseSheetContext>(UiLayer.Sheets)
{
    protected override Widget BuildView(PurchaseSheetContext sheet) =>
        Dialog(sheet, "PurchaseTitle", close: sheet.CancelCommand,
            Column(
                Well().Showing(sheet.Offer, Goods).Clipped(),
                Body("PurchaseNoCharge"),
                Row(
                    SecondaryButton("Cancel", sheet.CancelCommand).Wide(320),
                    PrimaryButton("PurchaseBuy", sheet.BuyCommand).WithKey(Key.Enter).Wide(320)).Spaced(32))
            .Spaced(32).Wide(840));

    /// <summary>
    /// Works on a listing that is present; Showing passes it on from the nullable Offer.
    /// </summary>
    private static Widget Goods(Listing offer) =>
        Row(
            Stack(Rays(440), Icon(offer.Picture, 280)),
            Column(
                Row(Icon(CurrencyIcon(offer.Currency), 88), Title(Text.Plain(offer.Amount)).FontSize(72)),
                Heading(Text.Plain(offer.Product.PriceLabel)))).Spaced(64);
}
