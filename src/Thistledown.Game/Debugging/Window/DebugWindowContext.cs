using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Debugging.Window;

/// <summary>Shortcuts for a developer. They use the game's ordinary signals, so what follows is the real thing.</summary>
public sealed class DebugWindowContext(SignalBus bus, SafeController safe, InputDebug inputHistory, GameGuiContext hud)
    : BaseWindowContext(bus)
{
    public const int SafeCoins = 5000;

    /// <summary>The window opens by the heads-up display's keys, so its button is shown only with that display.</summary>
    public IBindable<bool> IsHudShown => hud.IsOpened;

    public void OnOpenWindow() => OpenWindow();

    public void OnCloseWindow() => CloseWindow();

    /// <summary>Shows one reward of each kind, and grants none.</summary>
    public void OpenMultipleItemsCommand() => Bus.Fire(new ShowItemSignal
    {
        Items =
        [
            new("Hat1", ItemType.PlayerDecor),
            new("coins_pack", ItemType.Collectable) { CurrencyType = CurrencyType.Coins, Count = 10 },
            new("crystals_green_5", ItemType.Collectable) { CurrencyType = CurrencyType.Gems, Count = 15 },
            new("Anchor", ItemType.Collectable) { Count = 3 },
        ],
    });

    /// <summary>Plays the opening of a legendary chest, with nothing in it.</summary>
    public void OpenChestCommand() => Bus.Fire(new OpenOpenChestSignal { Rarity = ItemRarity.Legendary });

    /// <summary>Rolls and grants a chest: an epic one, whatever the name says.</summary>
    public void OpenCommonChestCommand() => Bus.Fire(new OpenChestSignal { Rarity = ItemRarity.Epic });

    public void OpenCustomChestCommand() => Bus.Fire(new OpenCustomChestSignal
    {
        Items =
        [
            new("1_Headband", GameItemType.Hat),
            new("hay_1", GameItemType.OutsideObjects),
            new("Carpet2_Round_Grey", GameItemType.Rugs),
        ],
    });

    public void AddCoinsToSafeCommand() => safe.AddCoins(SafeCoins);

    public void PrintInputCommand() => inputHistory.Print();

    public void IncreaseXpCommand(int amount) => Bus.Fire(new OrderCompletedSignal { Xp = amount });
}
