using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.Tests.State;

public sealed class SavingTests : RulesTest
{
    private const string Damaged = "PlayerState.json.damaged-20260504-120000";

    public static TheoryData<string> DamagedPlayerFiles =>
    [
        "",
        "null",
        "{}",
        FirstStart.PlayerState[..200],
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAA-----encrypted-----",
        FirstStart.PlayerStateWith("\"Level\":1", "\"Level\":0"),
        FirstStart.PlayerStateWith("\"Xp\":0", "\"Xp\":\"lots\""),
        FirstStart.PlayerStateWith("\"Inventory\":[]", "\"Inventory\":null"),
        FirstStart.PlayerStateWith("\"Family\":[]", "\"Family\":[null]"),
        FirstStart.PlayerStateWith("\"Family\":[]", "\"Family\":[{\"Id\":\"Mate\",\"Decor\":null}]"),
        FirstStart.PlayerStateWith("\"Objects\":[]", "\"Objects\":[{\"Id\":\"hay_1\",\"Pos\":null}]"),
        FirstStart.PlayerStateWith("\"Objects\":[]", "\"Objects\":[{\"Id\":\"hay_1\",\"Rot\":1e99}]"),
        FirstStart.PlayerStateWith("{\"Id\":2,", "{\"Id\":1,"),
        FirstStart.PlayerStateWith("LivingRoom", "Attic"),
    ];

    [Fact]
    public void A_run_that_changes_nothing_writes_nothing()
    {
        Rules.Start();
        Rules.Quit();
        Rules.Start();
        Rules.Quit();

        Assert.Empty(Directory.GetFiles(Rules.PathOf(""), "*.bak"));
    }

    [Fact]
    public void A_hand_written_save_loads_and_is_written_back_in_the_games_own_form()
    {
        Rules.WriteSave("PlayerState", """
            {
              "Comment": "keys in any order, some left out",
              "Bank": [{ "Id": 2, "Amount": 7 }, { "Id": 0, "Amount": 500 }, { "Id": 1 }],
              "Profile": { "Name": "Ёжик" },
              "Stats": { "Level": 4 },
              "RoomDecor": [{ "RoomId": "LivingRoom", "Objects": [{ "Id": "sofa", "Pos": { "z": -2.5, "x": 1 }, "Rot": 90 }] }]
            }
            """);

        Assert.Equal((500, 7), (Rules.Player.AmountOf(CurrencyType.Coins), Rules.Player.AmountOf(CurrencyType.Gems)));
        Rules.PlayerState.SaveData();

        var json = Rules.SavedJson("PlayerState");
        Assert.StartsWith("""{"Profile":{"Name":"Ёжик","Age":0},"Stats":{"Xp":0,"Level":4,"Hp":0},"Inventory":[]""", json);
        Assert.EndsWith("""[{"Id":"sofa","Pos":{"x":1.0,"y":0.0,"z":-2.5},"Rot":90.0}]}],"Prefs":{"RandomVar":0}}""", json);
        Assert.EndsWith("-----encrypted-----", File.ReadAllText(Rules.PathOf("PlayerState.json")));
    }

    [Theory]
    [MemberData(nameof(DamagedPlayerFiles))]
    public void A_damaged_file_is_kept_aside_and_its_previous_version_takes_its_place(string damaged)
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Earn(CurrencyType.Gems, 1);
        Rules.Quit();
        Rules.WriteSave("PlayerState", damaged);

        Assert.Equal(5, Rules.Player.AmountOf(CurrencyType.Gems));
        Assert.Equal(5, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.Equal(damaged, File.ReadAllText(Rules.PathOf(Damaged)));
        Assert.Contains(Rules.Warnings, line => line.Contains("PlayerState.json starts from its previous version"));
    }

    [Fact]
    public void With_no_sound_version_left_the_game_starts_afresh_and_deletes_neither()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Quit();
        var original = File.ReadAllText(Rules.PathOf("PlayerState.json"));
        Rules.Settings = new AppSettings { SaveKey = new string('k', 36) };

        Rules.Start();

        Assert.Equal(FirstStart.PlayerState, Rules.SavedJson("PlayerState"));
        Assert.Equal(original, File.ReadAllText(Rules.PathOf(Damaged)));
        Assert.Single(Directory.GetFiles(Rules.PathOf(""), "PlayerState.json.bak.damaged-*"));
        Assert.Contains(Rules.Warnings, line => line.Contains("PlayerState.json starts from first-run values"));
    }

    [Fact]
    public void A_removed_file_is_a_first_run_whatever_its_backup_holds()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Earn(CurrencyType.Gems, 1);
        Rules.Quit();
        File.Delete(Rules.PathOf("PlayerState.json"));

        Assert.Equal(0, Rules.Player.AmountOf(CurrencyType.Gems));
    }

    [Theory]
    [InlineData("[{},null,{},null,null,null]", true)]
    [InlineData("[null,{},{},{},{},{}]", false)]
    [InlineData("[{},{},{},{},{}]", false)]
    [InlineData("[{\"Resources\":[null]},null,null,null,null,null]", false)]
    public void A_board_needs_six_slots_and_its_special_order(string slots, bool isSound)
    {
        Rules.WriteSave("Board", $$"""{"Orders":{{slots}}}""");

        Assert.Equal(isSound, Rules.Get<SaveFolder>().Load<MutableOrders>("Board") is not null);
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_start_and_is_not_touched()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Quit();
        var files = Directory.GetFiles(Rules.PathOf(""));

        using (File.Open(Rules.PathOf("PlayerState.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains("PlayerState.json", Assert.Throws<StartupException>(Rules.Start).Message);
        Rules.Quit();

        Assert.Equal(files, Directory.GetFiles(Rules.PathOf("")));
        Assert.Equal(5, Rules.Player.AmountOf(CurrencyType.Gems));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_later_handlers_and_is_tried_again()
    {
        var laterHandlerRan = false;
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Get<SignalBus>().Subscribe<RewardSignal>(() => laterHandlerRan = true);

        Rules.WhileWritesFail("PlayerState", () => Rules.Earn(CurrencyType.Gems, 1));

        Assert.True(laterHandlerRan);
        Assert.Contains("could not be saved", Assert.Single(Rules.TakeErrors()));
        Assert.Equal(5, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Rules.Quit();
        Assert.Equal(6, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
    }
}
