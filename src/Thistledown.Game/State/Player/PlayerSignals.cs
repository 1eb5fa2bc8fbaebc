namespace Thistledown.Game.State.Player;

/// <summary>A gathered item reached a basket and enters the inventory.</summary>
public sealed class ItemReceivedSignal
{
    public string ItemId { get; set; } = "";
    public int ItemCount { get; set; }
}

/// <summary>The inventory gained something in the frame before.</summary>
public sealed class InventoryChangedSignal;

/// <summary>The player's level rose.</summary>
public sealed class LevelUpSignal;

/// <summary>Currency was earned.</summary>
public sealed class PlayerEarnCurrencySignal
{
    public CurrencyType Type { get; set; }
    public int Amount { get; set; }
}

/// <summary>Currency was spent on a product.</summary>
public sealed class PlayerSpendCurrencySignal
{
    public CurrencyType Type { get; set; }
    public string PurchasedProductName { get; set; } = "";
    public int Amount { get; set; }
}

/// <summary>Asks to buy a wearable.</summary>
public sealed class BuyDecorItemSignal
{
    public string ItemId { get; set; } = "";
}

/// <summary>Asks to buy a decoration for the home.</summary>
public sealed class BuyHomeDecorItemSignal
{
    public string Id { get; set; } = "";
}

/// <summary>A family member now wears this skin.</summary>
public sealed class PlayerSkinChangedSignal
{
    public string CharId { get; set; } = "";
    public string SkinId { get; set; } = "";
}

/// <summary>A family member now wears these clothes.</summary>
public sealed class PlayerClothingChangedSignal
{
    public string CharId { get; set; } = "";
    public string ItemId { get; set; } = "";
}

/// <summary>A family member now wears this hat.</summary>
public sealed class PlayerHatChangedSignal
{
    public string CharId { get; set; } = "";
    public string ItemId { get; set; } = "";
}

/// <summary>A family member now wears this on its face.</summary>
public sealed class PlayerFaceChangedSignal
{
    public string CharId { get; set; } = "";
    public string ItemId { get; set; } = "";
}

/// <summary>Asks to put a new family member into the world.</summary>
public sealed class SpawnFamilyMemberSignal
{
    public string Id { get; set; } = "";
}
