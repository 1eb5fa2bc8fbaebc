/*
 * Turns the configured chest odds into finished percentage texts for the chest window, and opens
 * and closes that window. The texts are computed by the two Chance overloads while the object is
 * constructed, from the state the controller holds at that moment. They are plain strings without
 * change notification, so a later change of the configuration does not reach them.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.ChestInfo;

/// <summary>The odds of the chests, as they are configured.</summary>
public sealed class ChestInfoDialogContext(SignalBus bus, ChestsStateController chests) : BaseWindowContext(bus)
{
    /// <summary>
    /// In these calls the first rarity names the chest and the second the item drawn from it;
    /// swapping them still compiles but shows the wrong odds.
    /// </summary>
    public string CommonChestCommon { get; } = Chance(chests.State, ItemRarity.Common, ItemRarity.Common);
    public string CommonChestRare { get; } = Chance(chests.State, ItemRarity.Common, ItemRarity.Rare);
    public string CommonChestEpic { get; } = Chance(chests.State, ItemRarity.Common, ItemRarity.Epic);
    public string CommonChestLegendary { get; } = Chance(chests.State, ItemRarity.Common, ItemRarity.Legendary);

    public string EpicChestCommon { get; } = Chance(chests.State, ItemRarity.Epic, ItemRarity.Common);
    public string EpicChestRare { get; } = Chance(chests.State, ItemRarity.Epic, ItemRarity.Rare);
    public string EpicChestEpic { get; } = Chance(chests.State, ItemRarity.Epic, ItemRarity.Epic);
    public string EpicChestLegendary { get; } = Chance(chests.State, ItemRarity.Epic, ItemRarity.Legendary);

    public string LegendaryChestCommon { get; } = Chance(chests.State, ItemRarity.Legendary, ItemRarity.Common);
    public string LegendaryChestRare { get; } = Chance(chests.State, ItemRarity.Legendary, ItemRarity.Rare);
    public string LegendaryChestEpic { get; } = Chance(chests.State, ItemRarity.Legendary, ItemRarity.Epic);
    public string LegendaryChestLegendary { get; } = Chance(chests.State, ItemRarity.Legendary, ItemRarity.Legendary);

    /// <summary>
    /// These chances are per kind of item and do not depend on the chest, hence the other overload.
    /// </summary>
    public string Skins { get; } = Chance(chests.State, GameItemType.Skin);
    public string Hats { get; } = Chance(chests.State, GameItemType.Hat);
    public string Faces { get; } = Chance(chests.State, GameItemType.Face);
    public string Rugs { get; } = Chance(chests.State, GameItemType.Rugs);
    public string Furniture { get; } = Chance(chests.State, GameItemType.Furniture);
    public string Decor { get; } = Chance(chests.State, GameItemType.OutsideObjects);

    /// <summary>
    /// Public doorway for the installer's route to the inherited OpenWindow.
    /// </summary>
    public void OnOpenWindow() => OpenWindow();

    public void OnCloseWindow() => CloseWindow();

    /// <summary>
    /// Finds the chest's entry, then the item's entry within it, and appends a percent sign without
    /// scaling: a configured 5 reads "5%". First throws when an entry is missing, so an incomplete
    /// configuration fails while this object is constructed; of duplicates, the first counts.
    /// </summary>
    private static string Chance(ChestsData odds, ItemRarity chest, ItemRarity item) =>
        $"{odds.Chests.First(entry => entry.Rarity == chest).Probabilities.First(entry => entry.Rarity == item).Chance}%";

    /// <summary>
    /// Works like the other overload with a single lookup, and also throws when the category has no
    /// entry.
    /// </summary>
    private static string Chance(ChestsData odds, GameItemType category) =>
        $"{odds.Items.First(entry => entry.Type == category).Probability}%";
}
