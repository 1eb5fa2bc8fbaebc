/*
 * Steps through the received items and ends with a summary, unless there was just one item.
 * OnShowItem stores the signal and starts over, and each further click goes through ShowNext,
 * which shows an entry, opens the summary or closes the window. A chest bought from the summary
 * keeps the window open, and its items arrive as a new ShowItemSignal. The properties are what the
 * view is bound to.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

/// <summary>Presents what the player has been given, one item a click, then all of it together.</summary>
public sealed class ReceiveItemsWindowContext : BaseWindowContext
{
    public const int ItemsInRow = 3;

    private readonly ItemUtils _itemUtils;
    private readonly ColorSettings _colors;
    private readonly ChestSeller _seller;
    private readonly RewardItemContext[] _cells;
    private ShowItemSignal _signal = new();
    private ReceivedItem[] _entries = [];
    private int _index;
    /// <summary>
    /// Set by the first purchase and cleared by the next OnShowItem, so a double click buys one
    /// chest.
    /// </summary>
    private bool _hasBought;

    public ReceiveItemsWindowContext(
        SignalBus bus, ItemUtils itemUtils, ColorSettings colors, ChestSeller seller, AssetService assets) : base(bus)
    {
        (_itemUtils, _colors, _seller) = (itemUtils, colors, seller);
        Icon = new(assets);
        // Six cells are made once and reused by each summary, three to a row; they start inactive.
        _cells = [.. Enumerable.Range(0, 2 * ItemsInRow)
            .Select(_ => new RewardItemContext(itemUtils, colors, assets) { IsActive = { Value = false } })];
        RewardsRow1.Reset(_cells[..ItemsInRow]);
        RewardsRow2.Reset(_cells[ItemsInRow..]);
    }

    public LoadedSprite Icon { get; }

    public Property<string> ItemName { get; } = new("");

    public Property<string> ItemAmount { get; } = new("");

    public Property<string> ItemTypeLabel { get; } = new("");

    /// <summary>An <see cref="ItemRarity"/>, or -1 for a currency or a collectable.</summary>
    public Property<int> RarityType { get; } = new(RewardLook.NoRarity);

    public Property<string> RarityText { get; } = new("");

    public Property<Color> RarityColor { get; } = new();

    public Property<bool> IsDuplicate { get; } = new();

    public Property<bool> ShowItemAnim { get; } = new();

    public Property<bool> RewardSummaryWindowActive { get; } = new();

    public BoundCollection<RewardItemContext> RewardsRow1 { get; } = [];

    public BoundCollection<RewardItemContext> RewardsRow2 { get; } = [];

    public Property<bool> ShowBuyMoreChests { get; } = new();

    public Property<Price?> OneMorePrice { get; } = new();

    public void OnShowItem(ShowItemSignal signal)
    {
        (_signal, _entries, _index, _hasBought) = (signal, [.. signal.Items], -1, false);
        OneMorePrice.Value = _seller.PriceOf(signal.ChestRarity, signal.CurrencyCoins);
        // The sender must want the offer, and the player must be able to pay at this moment.
        ShowBuyMoreChests.Value = signal.ShowBuyChest && _seller.CanAfford(signal.ChestRarity, signal.CurrencyCoins);
        OpenWindow();
        // The window may still show the summary of the chest before, and ShowNext takes an active
        // summary as the sign to close.
        RewardSummaryWindowActive.Value = false;
        ShowNext();
    }

    public void OnShowNextItem() => ShowNext();

    public void BuyOneMoreCommand()
    {
        if (_hasBought) return;

        (_hasBought, ShowBuyMoreChests.Value) = (true, false);
        // The window stays up for the next chest, whose items bring the input state back.
        Bus.Fire<ShowItemWindowClosedSignal>();
        // Without a sale no new items will come to fill the window, so it closes.
        if (!_seller.Sell(_signal.ChestRarity, _signal.CurrencyCoins, skipAnimation: true)) CloseWindow();
    }

    /// <summary>
    /// Retriggered rather than set, since the animation must play again for each item.
    /// </summary>
    public void PlayIconAnim() => ShowItemAnim.Retrigger();

    private void ShowNext()
    {
        // The index starts at -1 and is raised before use. With three entries, opening shows entry
        // 0, two clicks show 1 and 2, the third opens the summary and the fourth closes.
        if (++_index < _entries.Length)
        {
            Show(_entries[_index]);
        }
        else if (_entries.Length == 1 || RewardSummaryWindowActive.Value)
        {
            CloseWindow();
            Bus.Fire<ShowItemWindowClosedSignal>();
        }
        else
        {
            ShowSummary();
        }
    }

    private void Show(ReceivedItem item)
    {
        var look = RewardLook.Of(item, _itemUtils);
        Icon.Load(look.IconPath);
        ItemName.Value = look.NameKey;
        ItemTypeLabel.Value = look.IsCounted ? look.NameKey : look.KindKey;
        IsDuplicate.Value = item.DustAmount is not null;
        // A counted item shows its count and a duplicate its dust, so 20 becomes "x20"; anything
        // else leaves the text empty.
        ItemAmount.Value = (look.IsCounted ? item.Count : item.DustAmount) is { } amount ? $"x{amount}" : "";
        RarityType.Value = look.Rarity;
        RarityText.Value = $"{(ItemRarity)look.Rarity}";
        RarityColor.Value = look.ColorIn(_colors);
        PlayIconAnim();
    }

    private void ShowSummary()
    {
        foreach (var (index, cell) in _cells.Index())
        {
            // Set for every cell, so those left on by a longer summary before go off again.
            cell.IsActive.Value = index < _entries.Length;
            if (cell.IsActive.Value) cell.SetItem(_entries[index]);
        }

        RewardSummaryWindowActive.Value = true;
    }
}
