using Thistledown.Engine.Binding;
using Thistledown.Game.Core.Utilities;

namespace Thistledown.Game.Ui.Screens.Hud;

// The purse and the level.
public sealed partial class GameGuiContext
{
    /// <summary>The coins shown, which count towards those the player has.</summary>
    public Property<int> CointsAmount { get; } = new();

    public Property<int> DustAmount { get; } = new();
    public Property<int> GemsAmount { get; } = new();
    public Property<string> Level { get; } = new("");

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public Property<float> LevelProgress { get; } = new();

    public Property<bool> IsRewardWaiting { get; } = new();

    private void FollowPlayer()
    {
        var data = _player.PlayerData;
        new CurrencyCounter(CurrencyType.Coins, CointsAmount, _player, _tweens).Follow();
        FollowBalance(CurrencyType.Dust, DustAmount);
        FollowBalance(CurrencyType.Gems, GemsAmount);

        data.Stats.OnLevelChanged += _ => ShowLevel();
        data.Stats.OnXpChanged += _ => ShowLevel();
        data.OnRewardClaimed += ShowLevel;
        ShowLevel();
    }

    private void ShowLevel()
    {
        var stats = _player.PlayerData.Stats;
        Level.Value = StringUtils.IntToString(stats.Level);
        LevelProgress.Value = (float)stats.Xp / _player.GetXpForLevel(stats.Level);
        IsRewardWaiting.Value = _player.HasRewardToClaim();
    }

    // Dust and gems are not counted: they jump to the new balance.
    private void FollowBalance(CurrencyType currency, Property<int> shown)
    {
        void Show(int amount) => shown.Value = amount;

        var balance = _player.PlayerData.FindBank(entry => entry.Id == currency)!;
        Show(balance.Amount);
        balance.OnAmountChanged += Show;
    }
}
