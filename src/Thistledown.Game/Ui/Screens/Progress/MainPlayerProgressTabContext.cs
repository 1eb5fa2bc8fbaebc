/*
 * Turns the player's level, experience and last claimed reward into the state of the reward cards,
 * the arrow's position and the scrolling. The constructor makes one card per configured reward.
 * Opening the tab loads the icons and updates at once, then again a frame later with scrolling; a
 * received reward repeats that second step. UpdateProgress walks the cards in order and calls
 * PlaceArrow for the card the player stands at.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Progress;

/// <summary>The track of level rewards, with an arrow at the player's place on it.</summary>
public sealed class MainPlayerProgressTabContext : BaseTabContext
{
    /// <summary>
    /// Negative, so below the origin, as y points up.
    /// </summary>
    private const float ARROW_Y = -206;

    private readonly PlayerStateController _playerState;
    private readonly ItemUtils _itemUtils;
    private readonly RoutineScheduler _routines;

    public MainPlayerProgressTabContext(
        SignalBus bus,
        GameStateController gameState,
        PlayerStateController playerState,
        ItemUtils itemUtils,
        AssetService assets,
        RoutineScheduler routines)
    {
        (_playerState, _itemUtils, _routines) = (playerState, itemUtils, routines);
        var rewards = gameState.State.ProgressRewards;
        // The index is the card's identity: it is compared with LastClaimedReward and sent in the
        // claim signal.
        ProgressItems.Reset(rewards.Select((reward, index) =>
            new ProgressItemContext(bus, reward, index, new LoadedSprite(assets)) { IsLast = index == rewards.Count - 1 }));
        bus.Subscribe<RewardReceivedSignal>(UpdateAndScroll);
    }

    public override string Id => "mainPlayerProgress";
    public override string? DefaultTabId => null;

    public BoundCollection<ProgressItemContext> ProgressItems { get; } = [];
    public Property<int> PlayerLevel { get; } = new();

    /// <summary>From the start of the track, y up.</summary>
    public Property<Vector2> ArrowPosition { get; } = new();

    public ScrollView? Scroll { get; set; }
    public LinearLayout? ContentHorizontalLayoutGroup { get; set; }

    protected override void OnOpened()
    {
        foreach (var card in ProgressItems)
        {
            // Gems and dust have no address; the view draws their currency pile instead.
            if (IconAddress(card.Reward) is { } address) card.Icon.Load(address);
        }

        // Gives the cards their state before the first layout; the arrow may still be placed with
        // a width of 0.
        UpdateProgress();
        // The arrow and the scrolling need the cards' sizes, which they have once the tab is laid out.
        _routines.NextFrame(UpdateAndScroll);
    }

    private string? IconAddress(ProgressReward reward) => reward.RewardType switch
    {
        ProgressRewardType.Item => _itemUtils.ResolveIconPath(reward.Id),
        ProgressRewardType.CommonChest => IconAddresses.Chest(ItemRarity.Common),
        ProgressRewardType.EpicChest => IconAddresses.Chest(ItemRarity.Epic),
        ProgressRewardType.LegendaryChest => IconAddresses.Chest(ItemRarity.Legendary),
        _ => null,
    };

    private void UpdateAndScroll()
    {
        UpdateProgress();
        // A claimable card wins over the next goal. If there is neither, the track stays where it
        // is.
        var next = ProgressItems.FirstOrDefault(card => card.CanBeClaimed.Value)
            ?? ProgressItems.FirstOrDefault(card => card.NextGoal.Value);
        if (next?.IconRectTransform is { } icon) Scroll?.CenterTargetHorizontally(icon);
    }

    /// <summary>
    /// Relies on rewards sorted by rising level, as each card's stretch starts at the level of the
    /// card before; the first starts at level 1.
    /// </summary>
    private void UpdateProgress()
    {
        var player = _playerState.PlayerData;
        var (level, previousLevel, followsClaimable) = (player.Stats.Level, 1, false);
        foreach (var card in ProgressItems)
        {
            var isReached = level >= card.Level;
            // Here previousLevel <= level < card.Level, so the span ShareOfWay divides by is at
            // least 1.
            var isUnderWay = !isReached && level >= previousLevel;
            // Rewards are claimed in order: with LastClaimedReward at 2, cards 0 to 2 are claimed
            // and card 3 is next.
            var isNext = card.Index == player.LastClaimedReward + 1;
            card.Progress.Value = isReached ? 1 : isUnderWay ? ShareOfWay(previousLevel, card.Level) : 0;
            card.Claimed.Value = card.Index <= player.LastClaimedReward;
            // The goal is the next card while out of reach, or the card after a claimable one.
            card.NextGoal.Value = followsClaimable || (isNext && !isReached);
            card.CanBeClaimed.Value = isNext && isReached;
            // Once the last card is reached no stretch is under way, so the arrow rests at its
            // end.
            if (isUnderWay || (isReached && card.IsLast)) PlaceArrow(card);
            (previousLevel, followsClaimable) = (card.Level, card.CanBeClaimed.Value);
        }
    }

    /// <summary>
    /// From level 3 to 5, a player at level 4 with half its experience is (4 - 3 + 0.5) / 2 = 0.75
    /// of the way.
    /// </summary>
    private float ShareOfWay(int fromLevel, int toLevel)
    {
        var stats = _playerState.PlayerData.Stats;
        var shareOfLevel = (float)stats.Xp / _playerState.GetXpForLevel(stats.Level);
        return (stats.Level - fromLevel + shareOfLevel) / (toLevel - fromLevel);
    }

    private void PlaceArrow(ProgressItemContext card)
    {
        // With cards 280 wide, no gap, index 1 and progress 0.75, x is 210 + 280 = 490. Missing
        // widgets count as 0.
        var (width, spacing) = (card.RectTransform?.Size.X ?? 0, ContentHorizontalLayoutGroup?.Gap ?? 0);
        PlayerLevel.Value = _playerState.PlayerData.Stats.Level;
        ArrowPosition.Value = new Vector2(width * card.Progress.Value + (width + spacing) * card.Index, ARROW_Y);
    }
}
