/*
 * Checks when the tutorial starts, when it is skipped and what it saves. The tests set a step or
 * write a player save, fire GameStartSignal and let game time pass, then count the
 * OpenTutorialUiAction events or compare the saved document.
 */
namespace Thistledown.Game.Tests.State;

public sealed class TutorialProgressTests : RulesTest
{
    /// <summary>
    /// Compared as exact text, so the order of the properties matters as well as their values.
    /// </summary>
    private const string Finished =
        """{"TutorialCompleted":true,"TutorialSceneCompleted":true,"TutorialIndex":33,"OrderFulfiled":true}""";

    private TutorialController Tutorial => Rules.Get<TutorialController>();

    /// <summary>
    /// Each row swaps one fragment of a first-start state for one that shows progress, and that
    /// alone must be enough. A last claimed reward of 0 already counts, because -1 stands for none.
    /// </summary>
    [Theory]
    [InlineData("{\"Id\":0,\"Amount\":0}", "{\"Id\":0,\"Amount\":1}")]
    [InlineData("\"Inventory\":[]", "\"Inventory\":[{\"Id\":\"apple\"}]")]
    [InlineData("\"Level\":1", "\"Level\":2")]
    [InlineData("\"Xp\":0", "\"Xp\":1")]
    [InlineData("\"LastClaimedReward\":-1", "\"LastClaimedReward\":0")]
    [InlineData("\"DecorInventory\":[", "\"DecorInventory\":[\"cap\",")]
    public void A_player_with_any_progress_but_no_tutorial_file_is_spared_the_tutorial(string fresh, string played)
    {
        Rules.WriteSave("PlayerState", FirstStart.PlayerStateWith(fresh, played));

        Rules.Fire(new GameStartSignal());
        Rules.Wait(1);

        Assert.Equal(Finished, Rules.SavedJson("TutorialData"));
        Assert.Empty(Rules.Fired<OpenTutorialUiAction>());
    }

    [Theory]
    [InlineData(0, 0.15)]
    [InlineData(12, 0)]
    public void The_window_opens_once_in_a_run_and_sooner_when_resumed(int index, double quietSeconds)
    {
        Tutorial.SetTutorialIndex(index);

        Rules.Fire(new GameStartSignal());
        // From step 0 the window is still closed after 0.15 seconds and opens in the next frame.
        // From step 12 that next frame comes with no wait at all.
        Rules.Wait(quietSeconds);
        Assert.Empty(Rules.Fired<OpenTutorialUiAction>());
        Rules.NextFrame();
        Assert.Single(Rules.Fired<OpenTutorialUiAction>());

        Rules.Fire(new GameStartSignal());
        Rules.Wait(1);
        // Fired keeps the earlier event, so a single one here means that the second start added
        // none.
        Assert.Single(Rules.Fired<OpenTutorialUiAction>());
    }

    [Fact]
    public void Each_milestone_is_saved_and_only_the_step_says_whether_the_scene_is_over()
    {
        Tutorial.SetTutorialIndex(23);
        Assert.True(Rules.Writes("TutorialData", Tutorial.TutorialSceneCompleted));
        // At step 23 the call has written the file, yet the scene does not count as over. Moving
        // to step 24 is what changes the answer.
        Assert.False(Tutorial.IsTutorialSceneCompleted);
        Assert.True(Rules.Writes("TutorialData", () => Tutorial.SetTutorialIndex(24)));
        Assert.True(Tutorial.IsTutorialSceneCompleted);

        Tutorial.SetTutorialIndex(33);
        Assert.True(Rules.Writes("TutorialData", Tutorial.SetOrderFulfilled));
        Tutorial.TutorialCompleted();
        Assert.Equal(Finished, Rules.SavedJson("TutorialData"));
    }
}
