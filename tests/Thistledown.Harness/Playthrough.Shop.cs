using Thistledown.Game.State.Safe;
using Thistledown.Game.Ui.Features.OpenChest;
using Thistledown.Game.Ui.Features.ReceiveItems;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness;

// Shopping.
public sealed partial class Playthrough
{
    /// <summary>Opens the player window on one of the shop's tabs.</summary>
    public void GoShopping(string tab)
    {
        Click(HudControls.PlayerWindow);
        Click("ShopTab");
        Click(tab);
    }

    /// <summary>Clicks through a chest's show, if one is on, and its items, as far as their summary.</summary>
    public void UnpackChest()
    {
        var window = Get<ReceiveItemsWindowContext>();
        WaitUntil(() => window.IsOpened.Value && !window.RewardSummaryWindowActive.Value);
        if (Get<OpenChestContext>().IsOpened.Value) Click(ChestControls.Skip);
        while (!window.RewardSummaryWindowActive.Value)
            Click(ChestControls.NextItem);
    }

    public void FillSafe() => Get<SafeController>().AddCoins(int.MaxValue);
}
