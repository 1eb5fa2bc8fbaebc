namespace Thistledown.Game.State.Configuration;

/// <param name="Bundle">The game's id in the store, whose page the rate-us dialog opens.</param>
/// <param name="IosId">Its id in a second store, for a build that is sold there.</param>
/// <param name="WsaId">Likewise, in a third.</param>
public sealed record PlatformSettings(string Bundle, string IosId = "", string WsaId = "");

/// <param name="StartSceneId">The location that the game starts in once the tutorial's own location is done.</param>
/// <param name="CharSelectIcon">The general icon that stands for a family member in the character preview.</param>
public sealed record GameConfig(
    int StartSceneId,
    int TutorialSceneId,
    string StartPlayerWindowTab,
    bool DefaultAutoPickUpEnabled,
    string DefaultSkin,
    string CharSelectIcon,
    int DefaultMaxOutsideObjects,
    int DefaultMaxRoomObjects);

public sealed record InitialStats(int PlayerHp);

/// <param name="OrdersIntervalHours">New orders come once in each window of this length, counted from midnight.</param>
public sealed record OrdersSettings(int OrdersIntervalHours, int SkipTimerGemsPrice);

/// <param name="MaxCoins">Exclusive: the largest gift is one coin less.</param>
public sealed record GiftSettings(int MinCoins, int MaxCoins, int GiftIntervalMinutes, int FreeChestIntervalMinutes);

/// <param name="TimerMinutes">How long a full safe waits before it empties itself.</param>
/// <param name="CoinMultiplierPercents">The share of each coin income that also goes into the safe.</param>
/// <param name="IapSku">The product that opens the safe.</param>
public sealed record SafeSettings(int Capacity, int TimerMinutes, int CoinMultiplierPercents, string IapSku);

/// <summary>How trash gathers in the yard and what it hides. Ranges include both ends; chances are percentages.</summary>
public sealed record YardSpawnableTrashData(
    int MaxItems,
    int HoursPerItem,
    int MinGems,
    int MaxGems,
    int MinCoins,
    int MaxCoins,
    int GemsChance,
    int CoinsChance);

/// <summary>The levels at which the family grows, and how it strolls about the home.</summary>
/// <param name="MaxRange">Exclusive: the longest stroll is one unit less.</param>
public sealed record FamilyData(
    int MateLevel,
    int Child1Level,
    int Child2Level,
    float Speed,
    float MinIdleTimeSeconds,
    float MaxIdleTimeSeconds,
    int MinRange,
    int MaxRange);
