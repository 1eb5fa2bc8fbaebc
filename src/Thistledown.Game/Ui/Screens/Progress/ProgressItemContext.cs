/*
 * Holds what one reward card shows and turns a claim into signals. MainPlayerProgressTabContext
 * writes the four state properties, and ProgressView binds to them and hands back the card's
 * widgets. A claim goes out on the bus, where the card with the same index picks it up and asks
 * for flying currency.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Progress;

/// <summary>One reward of the track, and the stretch that leads to it.</summary>
public sealed class ProgressItemContext : DataContext
{
    private readonly SignalBus _bus;

    public ProgressItemContext(SignalBus bus, ProgressReward reward, int index, LoadedSprite icon)
    {
        (_bus, Reward, Index, Icon) = (bus, reward, index, icon);
        // The tutorial claims too, so the effect follows the signal rather than the button.
        bus.Subscribe<CollectProgressRewardSignal>(OnReward);
    }

    public ProgressReward Reward { get; }
    public int Index { get; }
    public LoadedSprite Icon { get; }
    public bool IsFirst => Index == 0;
    public bool IsLast { get; init; }
    public int Level => Reward.Level;
    public int Amount => Reward.Amount;
    public ProgressRewardType RewardType => Reward.RewardType;
    /// <summary>
    /// Dust, for instance, gives the key "RewardDust"; an item is named by its own id.
    /// </summary>
    public string NameKey => RewardType == ProgressRewardType.Item ? ItemUtils.NameKey(Reward.Id) : $"Reward{RewardType}";

    /// <summary>The currency it pays, if it is not a chest or an item.</summary>
    public CurrencyType? Currency => RewardType switch
    {
        ProgressRewardType.Gems => CurrencyType.Gems,
        ProgressRewardType.Dust => CurrencyType.Dust,
        _ => null,
    };

    /// <summary>
    /// From 0 to 1; exactly 1 once the reward's level is reached.
    /// </summary>
    public Property<float> Progress { get; } = new();
    public Property<bool> Claimed { get; } = new();
    public Property<bool> CanBeClaimed { get; } = new();
    public Property<bool> NextGoal { get; } = new();

    /// <summary>
    /// Its laid-out width places the arrow; null until the view is built.
    /// </summary>
    public Widget? RectTransform { get; set; }
    /// <summary>
    /// Both the target of the scrolling and the point the currency flies from.
    /// </summary>
    public Widget? IconRectTransform { get; set; }

    public void ClaimCommand()
    {
        if (!CanBeClaimed.Value) return;
        // Cleared before the signal goes out, so a second press is ignored without waiting for the
        // next UpdateProgress.
        CanBeClaimed.Value = false;
        _bus.Fire(new CollectProgressRewardSignal { Index = Index });
    }

    private void OnReward(CollectProgressRewardSignal signal)
    {
        // Every card hears every claim, hence the index check. Chests and items have no currency
        // and fly nothing.
        if (signal.Index == Index && Currency is { } currency && IconRectTransform is { } icon)
            _bus.Fire(new ShowCurrencyFxSignal { CurrencyType = currency, Amount = Amount, From = new(icon.CanvasCenter, 0) });
    }
}
