/*
 * Lays out the no-funds dialog: a portrait beside a pile of the missing currency, a tip and one
 * button. Title, pile, tip and label are bound to the context, so a single view serves the
 * different currencies.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.NoFunds;

public sealed class NoFundsDialogContextHolder : InjectableContextHolder<NoFundsDialogContext>
{
    /// <summary>
    /// The title's key is built from the enum member's name, so Gems gives NoGemsTitle; a new
    /// currency needs a text under such a key.
    /// </summary>
    protected override Widget BuildView(NoFundsDialogContext dialog) =>
        Dialog(dialog, Text.Key(dialog.Currency.Select(currency => $"No{currency}Title")), InputActionId.CloseNoFundsDialog,
            Column(
                Well(Column(
                    Row(
                        Icon(Illustrations.PuzzledPortrait, 224),
                        Stack(Rays(320), Icon(dialog.Currency.Select<CurrencyType, Sprite?>(CurrencyPile), 184).Bobbing(6)))
                        .Spaced(48),
                    Body(Text.Key(dialog.TextLocalizeTerm)).FontSize(36))),
                PrimaryButton(Text.Key(dialog.ButtonLocalizeTerm), dialog.OnOkButton)
                    .Named("NoFundsOk").WithKey(Key.Enter).Wide(400))
            .Spaced(32).Wide(880));
}
