namespace Thistledown.Game.Ui.Features.OpenChest;

/// <summary>Asks to show a chest being opened.</summary>
public sealed class OpenOpenChestSignal
{
    public ItemRarity Rarity { get; set; }
}

/// <summary>Asks to close the chest-opening window.</summary>
public sealed class CloseOpenChestSignal;
