namespace Thistledown.Game.State.Configuration;

/// <summary>Every tunable value of the rules. Read once at start-up and never changed.</summary>
public sealed record GameData(
    PlatformSettings PlatformSettings,
    GameConfig GameConfig,
    OrdersSettings OrdersSettings,
    GiftSettings GiftSettings,
    PlayerProgress PlayerProgress,
    IReadOnlyList<ProgressReward> ProgressRewards,
    IReadOnlyList<GameItem> Skins,
    IReadOnlyList<GameItem> Clothes,
    IReadOnlyList<GameItem> Hats,
    IReadOnlyList<GameItem> Noses,
    IReadOnlyList<Item> Items,
    IReadOnlyList<SpecialItem> SpecialItems,
    IReadOnlyList<AnimalData> Animals,
    IReadOnlyList<LocationItems> Locations,
    InitialStats InitialStats,
    SafeSettings SafeSettings,
    ChestPrices ChestPrices,
    ShopSettings ShopSettings,
    IReadOnlyList<DecorationItem> DecorItems,
    SocialConfig SocialConfig,
    NewsData NewsData,
    WikiData WikiData,
    YardSpawnableTrashData YardTrashData,
    FamilyData FamilyData);
