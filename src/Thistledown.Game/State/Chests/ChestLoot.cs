/*
 * Gathers the outcome of one chest in two signals that are filled together: each Add method writes
 * the grant to Reward and the matching entry to Show. Draws is filled by the caller.
 */
using Thistledown.Game.State.Items;

namespace Thistledown.Game.State.Chests;

/// <summary>The contents of one chest: what is granted and what is shown, kept in step.</summary>
internal sealed class ChestLoot
{
    public RewardSignal Reward { get; } = new();

    public ShowItemSignal Show { get; } = new();

    public List<ChestItemResult> Draws { get; } = [];

    public void AddDecor(string id, GameItemType category)
    {
        Reward.Decor.Add(id);
        Show.Items.Add(new ReceivedItem(id, KindOf(category)));
    }

    public void AddDuplicate(string id, GameItemType category, int dust)
    {
        // Dust adds up over the chest, so duplicates worth 5 and 10 grant 15, while each keeps its
        // own shown entry.
        Reward.Currency[CurrencyType.Dust] = Reward.Currency.GetValueOrDefault(CurrencyType.Dust) + dust;
        Show.Items.Add(new ReceivedItem(id, KindOf(category)) { DustAmount = dust });
    }

    public void AddResource(string id, int count)
    {
        // Add throws on an id that is already present, so each resource may be added once per
        // chest.
        Reward.Resources.Add(id, count);
        Show.Items.Add(new ReceivedItem(id, ItemType.Collectable) { Count = count });
    }

    private static ItemType KindOf(GameItemType category) => category switch
    {
        GameItemType.Skin or GameItemType.Hat or GameItemType.Face => ItemType.PlayerDecor,
        GameItemType.OutsideObjects or GameItemType.Rugs or GameItemType.Furniture => ItemType.HomeDecor,
        _ => ItemType.Collectable,
    };
}
