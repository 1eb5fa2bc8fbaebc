/*
 * Checks how yard trash piles are stored and what clearing one pays, by firing signals at the game
 * rules and reading back the saved files. The tests share the odds set in the constructor and
 * script the dice, so a payout is known beforehand. A paying clearing changes two files, the
 * player's and the piles', and the order matters: the reward is written first and the pile goes
 * afterwards, so that a kill in between neither loses the reward nor pays it twice.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.Tests.State;

public sealed class YardTrashTests : RulesTest
{
    private const string File = "yardTrashData";

    /// <summary>
    /// The two chances share one roll: below 10 pays gems, 10 to 39 pays coins (10 + 30), and from
    /// 40 on there is nothing.
    /// </summary>
    public YardTrashTests() => Rules.Config = Rules.Config with
    {
        YardTrashData = new(5, 1, MinGems: 1, MaxGems: 3, MinCoins: 20, MaxCoins: 60, GemsChance: 10, CoinsChance: 30),
    };

    private YardTrashController Yard => Rules.Get<YardTrashController>();

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(9, ScriptedDice.Highest, 3, 0)]
    [InlineData(10, 20, 0, 20)]
    [InlineData(39, ScriptedDice.Highest, 0, 60)]
    [InlineData(40, 0, 0, 0)]
    public void A_cleared_pile_pays_by_the_dice_a_frame_later(int percent, int amount, int gems, int coins)
    {
        Yard.AddPosition(0, Vector3.One);
        Yard.SaveData();
        Rules.Dice.Script(percent, amount);

        Rules.Fire(new CollectTrashSignal { Enabled = false });
        Assert.Empty(Rules.Fired<TrashRewardSignal>());
        // A pile that pays stays in the file until the player's file has its reward.
        Assert.Equal(gems + coins > 0 ? 1 : 0, Rules.Saved<MutableYardSpawnableTrashData>(File).PositionsCount);
        Rules.NextFrame();

        Assert.Equal(0, Rules.Saved<MutableYardSpawnableTrashData>(File).PositionsCount);
        var saved = Rules.SavedPlayer;
        Assert.Equal((gems, coins), (saved.AmountOf(CurrencyType.Gems), saved.AmountOf(CurrencyType.Coins)));
        Assert.Equal(gems + coins > 0, Rules.Fired<TrashRewardSignal>().Any());
    }

    /// <summary>
    /// The kill strikes at either of the two writes. Whichever it is, one clearing and, if the pile
    /// survived, a second one must add up to a single reward of 2 gems.
    /// </summary>
    [Theory]
    [InlineData("PlayerState")]
    [InlineData(File)]
    public void A_game_killed_while_a_pile_pays_pays_it_once(string killedAtWriteOf)
    {
        Yard.AddPosition(0, Vector3.One);
        Yard.AddPosition(1, Vector3.UnitX);
        // Gives both piles time to reach the file, so the kill hits a write caused by the
        // clearing.
        Rules.Wait(1);
        Rules.Dice.Script(0, 2);

        Rules.KillAt(killedAtWriteOf, () =>
        {
            Rules.Fire(new CollectTrashSignal { Enabled = false, Index = 0 });
            Rules.NextFrame();
        });

        // The player clears the pile again if it is still there.
        if (Yard.Data.FindPosition(pile => pile.Position == Vector3.One) is { } left)
        {
            Rules.Dice.Script(0, 2);
            Rules.Fire(new CollectTrashSignal { Enabled = false, Index = left.Index });
            Rules.NextFrame();
        }

        Assert.Equal(2, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.Equal((1, Vector3.UnitX), (Yard.Data.PositionsCount, Yard.Data.GetPositions(0).Position));
    }

    [Fact]
    public void Piles_are_added_moved_cleared_and_renumbered()
    {
        Yard.AddPosition(0, Vector3.One);
        Yard.AddPosition(1, Vector3.One);
        Yard.ReplacePosAtIndex(1, Vector3.UnitX);
        Yard.ReplacePosAtIndex(7, Vector3.UnitY);
        Assert.Contains("7 not found", Assert.Single(Rules.TakeErrors()));

        // One roll is enough: 99 lies past both chances, so no amount is rolled.
        Rules.Dice.Script(99);
        // Enabled = true must not clear pile 1, which is the one left in the file below,
        // renumbered to 0.
        Rules.Fire(new CollectTrashSignal { Enabled = true, Index = 1 });
        Rules.Fire(new CollectTrashSignal { Enabled = false, Index = 0 });
        Yard.ResetIndexes();
        Rules.Wait(Rules.Get<SaveFolder>().ComparisonRound + SaveFolder.CheckInterval * SaveFolder.ChecksPerComparison);

        Assert.Equal(
            $$$"""{"Positions":[{"Index":0,"Position":{"x":1.0,"y":0.0,"z":0.0}}],"LastClearTime":{{{Rules.Noon.Ticks}}}}""",
            Rules.SavedJson(File));
    }

    [Fact]
    public void Changes_are_written_within_a_second_until_a_write_succeeds()
    {
        Yard.AddPosition(3, Vector3.One);
        Assert.True(Rules.Writes(File, () => Rules.Wait(SaveFolder.CheckInterval)));

        Yard.ReplacePosAtIndex(3, Vector3.UnitX);
        // Three seconds of failed writes must report one error, and the change must still be
        // waiting afterwards.
        Rules.WhileWritesFail(File, () => Rules.Wait(3));
        Assert.Single(Rules.TakeErrors());
        Assert.True(Rules.Writes(File, () => Rules.Wait(SaveFolder.CheckInterval)));
        Assert.False(Rules.Writes(File, () => Rules.Wait(3)));
    }
}
