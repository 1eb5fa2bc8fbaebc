using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.PurchaseSheet;

/// <summary>A product, and what the player gets for it.</summary>
public sealed record Listing(Product Product, Sprite Picture, CurrencyType Currency, int Amount);

/// <summary>Asks the player to confirm a purchase in the <see cref="LocalStore"/>.</summary>
public sealed class PurchaseSheetContext(SignalBus bus) : BaseWindowContext(bus)
{
    private Action<bool>? _onAnswer;

    public Property<Listing?> Offer { get; } = new();

    public void Ask(Listing offer, Action<bool> onAnswer)
    {
        (Offer.Value, _onAnswer) = (offer, onAnswer);
        OpenWindow();
    }

    public void BuyCommand() => Answer(true);

    public void CancelCommand() => Answer(false);

    private void Answer(bool bought)
    {
        CloseWindow();
        _onAnswer?.Invoke(bought);
    }
}
