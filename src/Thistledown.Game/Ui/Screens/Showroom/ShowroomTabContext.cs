/*
 * Holds the state and commands of a tab that puts one catalogue item on offer. A subclass calls
 * Offer to choose the item, which fills the properties the view binds to, and supplies Owns and
 * TryBuy for its own kind of item. OnBuyItemCommand then acts on the item last offered.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Showroom;

/// <summary>A tab that shows one item of a catalogue on a stage, and sells it.</summary>
public abstract class ShowroomTabContext(SignalBus bus, ColorSettings colors, RoutineScheduler routines) : BaseTabContext
{
    private const float TipSeconds = 2.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(ShowroomTabContext));

    public Property<string?> ItemNameKey { get; } = new();
    public Property<int> ItemPrice { get; } = new();
    public Property<bool> ItemOwned { get; } = new();
    public Property<bool> ItemExclusiveRarity { get; } = new();
    public Property<string?> RarityLabel { get; } = new();
    public Property<Color> RarityColor { get; } = new();
    public TimedFlag TipOpened { get; } = new(routines, TipSeconds);
    public Property<string?> TipLabel { get; } = new();

    protected SignalBus Bus => bus;

    protected string? SelectedItemId { get; private set; }

    public void OnBuyItemCommand()
    {
        // Nothing is selected until the first Offer, and a click before that does nothing.
        if (SelectedItemId is not { } id) return;
        // A false from TryBuy is reported to the player as too little Dust, so an implementation
        // should return false for no other reason. Success changes no property here; the subclass
        // has to refresh ItemOwned.
        if (Owns(id)) Log.ErrF("Player already owns item with id {0}", id);
        else if (!TryBuy(id)) bus.Fire(new NotEnouggCurrencySignal { CurrencyType = CurrencyType.Dust });
    }

    public void ShowTipCommand()
    {
        if (TipOpened.Value)
            TipOpened.Lower();
        else
            TipOpened.Raise();
    }

    protected abstract bool Owns(string itemId);

    /// <summary>Buys the item if the player can afford it.</summary>
    protected abstract bool TryBuy(string itemId);

    protected void Offer(string itemId, Price price, ItemRarity rarity)
    {
        SelectedItemId = itemId;
        ItemNameKey.Value = ItemUtils.NameKey(itemId);
        ItemPrice.Value = price.Amount;
        ItemOwned.Value = Owns(itemId);
        RarityLabel.Value = rarity.ToString();
        RarityColor.Value = colors.GetcolorForRarity(rarity);
        // Must be set before TipLabel, which reads it back to choose between the two tips.
        ItemExclusiveRarity.Value = rarity == ItemRarity.Exclusive;
        TipLabel.Value = ItemExclusiveRarity.Value ? "GetExclusiveItemsTipKeu" : "GetMoreItemsTipKeu";
    }
}
