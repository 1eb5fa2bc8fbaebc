using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Game.Core.Utilities;

namespace Thistledown.Game.Ui.Screens.Hud;

// The purse and the level.
public sealed partial class GameGuiContext
{
    private const float CoinsPerSecond = 10;
    private const float LongestCountSeconds = 1;

    private Tween? _coinsTween;

    /// <summary>The coins shown, which count towards those the player has.</summary>
    public Property<int> CointsAmount { get; } = new();

    public Property<string> DustAmount { get; } = new("");
    public Property<string> GemsAmount { get; } = new("");
    public Property<string> Level { get; } = new("");

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public Property<float> LevelProgress { get; } = new();

    private void FollowPlayer()
    {
        var data = _player.PlayerData;
        for (var index = 0; index < data.BankCount; index++)
        {
            var balance = data.GetBank(index);
            Action<int> show = balance.Id switch
            {
                CurrencyType.Coins => CountCoinsTo,
                CurrencyType.Dust => amount => DustAmount.Value = StringUtils.IntToString(amount),
                _ => amount => GemsAmount.Value = StringUtils.IntToString(amount),
            };
            show(balance.Amount);
            balance.OnAmountChanged += show;
        }

        data.Stats.OnLevelChanged += _ => ShowLevel();
        data.Stats.OnXpChanged += _ => ShowLevel();
        ShowLevel();
    }

    private void ShowLevel()
    {
        var stats = _player.PlayerData.Stats;
        Level.Value = StringUtils.IntToString(stats.Level);
        LevelProgress.Value = (float)stats.Xp / _player.GetXpForLevel(stats.Level);
    }

    private void CountCoinsTo(int amount)
    {
        _coinsTween?.Kill();
        var shown = CointsAmount.Value;
        var seconds = Math.Min(Math.Abs((float)amount - shown) / CoinsPerSecond, LongestCountSeconds);
        _coinsTween = _tweens.Sequence()
            .Animate(seconds, share => CointsAmount.Value = (int)Math.Round(double.Lerp(shown, amount, share)));
    }
}
