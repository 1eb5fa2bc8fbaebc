using Thistledown.Game.State.Player;

namespace Thistledown.Harness;

/// <summary>Fills the inventory of a save.</summary>
public static class InventorySaves
{
    /// <summary>Sets how many of each are held.</summary>
    public static Save WithItems(this Save save, params (string Id, int Count)[] items) => save.WithPlayer(player =>
    {
        foreach (var (id, count) in items)
        {
            if (player.Inventory.Find(entry => entry.Id == id) is not { } held)
            {
                held = new MutableInventoryItem();
                held.SetId(id);
                player.Inventory.Add(held);
            }

            held.SetCount(count);
        }
    });

    /// <summary>Enough of everything for any order, the special one too.</summary>
    public static Save WithPlentyOfEverything(this Save save, int each = 30)
    {
        var data = Assets.Configuration.ConfigurationFiles.LoadGameData();
        var ids = data.Items.Select(item => item.Id).Concat(data.SpecialItems.Select(item => item.Id));
        return save.WithItems([.. ids.Select(id => (id, each))]);
    }
}
