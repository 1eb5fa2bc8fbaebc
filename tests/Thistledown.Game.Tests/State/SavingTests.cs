/*
 * Tests how the game's documents are written, read back and repaired. Rules.WriteSave puts a text
 * on the disk before the rules start, and the first use then loads it. A text that holds no
 * document is set aside and replaced by the previous version, while one with odd values is loaded
 * with those values brought into range. Other tests cover when changes are written, and what
 * happens when a file cannot be read or written.
 */
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Safe;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.Tests.State;

public sealed class SavingTests : RulesTest
{
    /// <summary>
    /// The ending is the local time at which the test clock begins; in UTC the hour would read 09.
    /// Tests that use this name must not move the clock before the damaged file is loaded.
    /// </summary>
    private const string Damaged = "PlayerState.json.damaged-20260504-120000";

    /// <summary>
    /// Expected limits are computed from the same configuration files that the rules load. Static
    /// fields are set in the order they are written, so this one has to stay above OddPlayerValues,
    /// which reads it.
    /// </summary>
    private static readonly GameData Game = ConfigurationFiles.LoadGameData();

    /// <summary>
    /// The probes return object so that numbers, texts and tuples fit the same table.
    /// </summary>
    private static object? Gems(ReadonlyPlayerData player) => player.AmountOf(CurrencyType.Gems);

    private static object? Mate(ReadonlyPlayerData player) => player.FindFamily(member => member.Id == "Mate")?.Id;

    private static string Piles(int count)
    {
        // Three dollar signs make three braces mark a value, which leaves the double brace at the
        // end of a pile as plain text.
        var piles = Enumerable.Range(0, count).Select(at => $$$"""{"Index":{{{at}}},"Position":{"x":1.0,"y":0.0,"z":2.0}}""");
        // The closing brace of the document is left off: callers add "}" for a whole file, or ","
        // to check that the list ends there and another key follows.
        return $"{{\"Positions\":[{string.Join(",", piles)}]";
    }

    private static object? Progress(ReadonlyPlayerData player) => (player.Stats.Level, player.Stats.Xp);

    private static object? Hay(ReadonlyPlayerData player) => player.OutsideDecor.FindObject(placed => placed.Id == "hay")?.Rot;

    // Only a file that holds no document at all is damaged.
    public static TheoryData<string> DamagedPlayerFiles =>
    [
        "",
        "null",
        "[]",
        "42",
        FirstStart.PlayerState[..200],
        "AAAAAAAAAAAAAAAAAAAAAAAAAAAA-----encrypted-----",
    ];

    /// <summary>
    /// The theory receives the names of the cases alone and looks up the rest, since the table also
    /// holds delegates.
    /// </summary>
    public static TheoryData<string> OddPlayerFiles => [.. OddPlayerValues.Keys];

    // A player who has played: a name, level 3, four apples and five gems. Each case spoils one thing of it.
    private static string Played { get; } = FirstStart.PlayerState
        .Replace("\"Name\":null", "\"Name\":\"Hoglet\"")
        .Replace("\"Level\":1", "\"Level\":3")
        .Replace("\"Inventory\":[]", "\"Inventory\":[{\"Id\":\"apple\",\"Count\":4}]")
        .Replace("{\"Id\":2,\"Amount\":0}", "{\"Id\":2,\"Amount\":5}");

    /// <summary>
    /// Each case replaces From with To in Played, and Probe must then return Kept. Numbers go to
    /// the nearest limit: gems of -1 become 0 and 1e308 becomes int.MaxValue. Levels start at 1, so
    /// level 3 takes its limit of xp from index 2. Of entries with the same id the first wins: when
    /// the dust entry is renamed to gems, its 0 hides the later 5, and dust comes back as 0. The
    /// family keeps its first three distinct members, with Mate's happiness cut from 900 to 100.
    /// </summary>
    private static readonly Dictionary<string, (string From, string To, Func<ReadonlyPlayerData, object?> Probe, object? Kept)> OddPlayerValues = new()
    {
        ["no wallet"] = (",\"Bank\":[{\"Id\":0,\"Amount\":0},{\"Id\":1,\"Amount\":0},{\"Id\":2,\"Amount\":5}]", "", Gems, 0),
        ["a currency twice"] = ("{\"Id\":1,", "{\"Id\":2,", player => (player.BankCount, player.AmountOf(CurrencyType.Gems), player.AmountOf(CurrencyType.Dust)), (3, 0, 0)),
        ["level 0"] = ("\"Level\":3", "\"Level\":0", player => player.Stats.Level, 1),
        ["level 2^31"] = ("\"Xp\":0,\"Level\":3", "\"Xp\":1e12,\"Level\":2147483648", Progress, (int.MaxValue, Game.PlayerProgress.XpPerLevel[^1])),
        ["xp past its level"] = ("\"Xp\":0", "\"Xp\":5000", Progress, (3, Game.PlayerProgress.XpPerLevel[2])),
        ["hit points past a start's"] = ("\"Hp\":100", "\"Hp\":100000", player => player.Stats.Hp, Game.InitialStats.PlayerHp),
        ["a reward past the track"] = ("\"LastClaimedReward\":-1", "\"LastClaimedReward\":900", player => player.LastClaimedReward, Game.ProgressRewards.Count - 1),
        ["a family too large"] = (
            "\"Family\":[]",
            "\"Family\":[{\"Id\":\"Mate\",\"Happiness\":900},{\"Id\":\"Child1\"},{\"Id\":\"Mate\"},{\"Id\":\"Child2\"},{\"Id\":\"Child3\"}]",
            player => (string.Join(" ", Enumerable.Range(0, player.FamilyCount).Select(at => player.GetFamily(at).Id)), player.GetFamily(0).Happiness),
            ("Mate Child1 Child2", 100)),
        ["level missing"] = ("\"Level\":3,", "", player => player.Stats.Level, 1),
        ["gems -1"] = ("\"Amount\":5", "\"Amount\":-1", Gems, 0),
        ["gems 1e308"] = ("\"Amount\":5", "\"Amount\":1e308", Gems, int.MaxValue),
        ["xp as text"] = ("\"Xp\":0", "\"Xp\":\"NaN\"", player => player.Stats.Xp, 0),
        ["no inventory"] = ("\"Inventory\":[{\"Id\":\"apple\",\"Count\":4}]", "\"Inventory\":null", player => player.InventoryCount, 0),
        ["a gap in the family"] = ("\"Family\":[]", "\"Family\":[null,{\"Id\":\"Mate\",\"Decor\":null}]", Mate, "Mate"),
        ["an odd object"] = ("\"Objects\":[],\"MaxObjects\":10", "\"Objects\":[{\"Id\":\"hay\",\"Pos\":null,\"Rot\":1e99},7]", Hay, float.MaxValue),
        ["no yard limit"] = (",\"MaxObjects\":10", "", player => player.OutsideDecor.MaxObjects, 10),
        ["no living room"] = ("LivingRoom", "Attic", player => player.RoomDecorCount, 2),
    };

    [Fact]
    public void A_run_that_changes_nothing_writes_nothing()
    {
        Rules.Start();
        Rules.Quit();
        Rules.Wait(2);
        Rules.Quit();

        // A backup appears when a document is overwritten, so none may exist if both runs left the
        // files of the first start alone.
        Assert.Empty(Directory.GetFiles(Rules.PathOf(""), "*.bak"));
    }

    [Fact]
    public void A_hand_written_save_loads_and_is_written_back_in_the_games_own_form()
    {
        // The text is not encrypted and has a comma after its last entry, and it must load all the
        // same.
        Rules.WriteSave("PlayerState", """
            {
              "Comment": "keys in any order, some left out",
              "Bank": [{ "Id": 2, "Amount": 7 }, { "Id": 0, "Amount": 500 }, { "Id": 1 }],
              "Profile": { "Name": "Ёжик" },
              "Stats": { "Level": 4 },
              "RoomDecor": [{ "RoomId": "LivingRoom", "Objects": [{ "Id": "sofa", "Pos": { "z": -2.5, "x": 1 }, "Rot": 90, "Glow": [1] }] }],
            }
            """);

        Assert.Equal((500, 7), (Rules.Player.AmountOf(CurrencyType.Coins), Rules.Player.AmountOf(CurrencyType.Gems)));
        Rules.PlayerState.SaveData();

        var json = Rules.SavedJson("PlayerState");
        // Keys come back in the game's order, and those left out get plain defaults: Hp is 0, not
        // the 100 of a new player.
        Assert.StartsWith("""{"Profile":{"Name":"Ёжик","Age":0},"Stats":{"Xp":0,"Level":4,"Hp":0},"Inventory":[]""", json);
        // What the game does not know is kept, for a later version or whoever wrote it.
        Assert.EndsWith(
            """[{"Id":"sofa","Pos":{"x":1.0,"y":0.0,"z":-2.5},"Rot":90.0,"Glow":[1]}]}],"Prefs":{"RandomVar":0},"Comment":"keys in any order, some left out"}""",
            json);
        Assert.EndsWith("-----encrypted-----", File.ReadAllText(Rules.PathOf("PlayerState.json")));
    }

    [Theory]
    [InlineData("PlayerState", "a placed decoration")]
    [InlineData("PlayerState", "a chest bought")]
    [InlineData("PlayerSettings", "a slider moved")]
    [InlineData("yardTrashData", "a pile moved")]
    public void A_change_without_a_save_point_reaches_the_disk_within_a_second(string file, string change)
    {
        // Pays for the chest. This is done ahead of the measurement, so that its own write does
        // not count.
        Rules.Earn(CurrencyType.Coins, 10_000);
        Action act = change switch
        {
            "a placed decoration" => () => Rules.PlayerState.SaveOutsideItem("yard_well", Vector3.One, 90),
            "a chest bought" => () => Rules.PlayerState.BuyCommonChestWithCoins(),
            "a slider moved" => () => Rules.Get<SettingsController>().Settings.SetMusicSoundLevel(0.25f),
            _ => () => Rules.Get<YardTrashController>().AddPosition(0, Vector3.One),
        };

        Assert.True(Rules.Writes(file, () =>
        {
            act();
            Rules.Wait(1);
        }));
        // The change has been written, so two more seconds must not write it again.
        Assert.False(Rules.Writes(file, () => Rules.Wait(2)));
    }

    [Fact]
    public void A_check_for_marked_changes_allocates_nothing_and_an_unmarked_change_is_written_within_a_round()
    {
        var (saves, yard) = (Rules.Get<SaveFolder>(), Rules.Get<YardTrashController>());
        yard.AddPosition(5, Vector3.One);
        Rules.Wait(1);
        Assert.Equal(5, Rules.Saved<MutableYardSpawnableTrashData>("yardTrashData").GetPositions(0).Index);

        // Counts the allocations of this thread alone, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var check = 0; check < 100; check++)
            saves.SaveMarked();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Renumbering marks nothing, and the comparisons find it.
        yard.ResetIndexes();
        // The change may come just after its document was compared, so the wait is a full round
        // plus the time from one comparison to the next.
        Rules.Wait(saves.ComparisonRound + SaveFolder.CheckInterval * SaveFolder.ChecksPerComparison);
        Assert.Equal(0, Rules.Saved<MutableYardSpawnableTrashData>("yardTrashData").GetPositions(0).Index);
    }

    [Theory]
    [MemberData(nameof(DamagedPlayerFiles))]
    public void A_damaged_file_is_kept_aside_and_its_previous_version_takes_its_place(string damaged)
    {
        Rules.Earn(CurrencyType.Gems, 5);
        // This second write puts 6 gems in the file and leaves the version with 5 as its backup,
        // which is why 5 is expected below.
        Rules.Earn(CurrencyType.Gems, 1);
        Rules.Quit();
        Rules.WriteSave("PlayerState", damaged);

        Assert.Equal(5, Rules.Player.AmountOf(CurrencyType.Gems));
        // The restored version must be on the disk at once, not just in memory.
        Assert.Equal(5, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.Equal(damaged, File.ReadAllText(Rules.PathOf(Damaged)));
        Assert.Contains(Rules.Warnings, line => line.Contains("PlayerState.json starts from its previous version"));
        // The log names the fault; a damaged file's content stays out of it.
        Assert.DoesNotContain(Rules.Warnings, line => damaged.Length > 2 && line.Contains(damaged[..3]));
    }

    [Theory]
    [MemberData(nameof(OddPlayerFiles))]
    public void A_file_with_odd_values_keeps_the_rest_of_the_player(string oddity)
    {
        var (from, to, probe, kept) = OddPlayerValues[oddity];
        // If the text to replace were missing, Replace would change nothing and the case would
        // test an unspoiled file.
        Assert.Contains(from, Played);
        Rules.WriteSave("PlayerState", Played.Replace(from, to));

        Assert.Equal(kept, probe(Rules.Player));
        Assert.Equal("Hoglet", Rules.Player.Profile.Name);
        Assert.Equal(oddity is "no inventory" ? 0 : 4, Rules.Player.CountOf("apple"));
        // Odd values are repaired in place, so the file must not be treated as damaged.
        Assert.Empty(Directory.GetFiles(Rules.PathOf(""), "*.damaged-*"));
        Assert.Contains(Rules.Warnings, line => line.Contains("PlayerState.json"));
    }

    [Fact]
    public void With_no_sound_version_left_the_game_starts_afresh_and_deletes_neither()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Quit();
        // Must be read before the next start, which moves the file aside and writes a new one
        // under its name.
        var original = File.ReadAllText(Rules.PathOf("PlayerState.json"));
        // With another key neither the file nor its backup can be decrypted, so there is no
        // version to fall back on.
        Rules.Settings = new AppSettings { SaveKey = new string('k', 36) };

        Rules.Start();

        Assert.Equal(FirstStart.PlayerState, Rules.SavedJson("PlayerState"));
        Assert.Equal(original, File.ReadAllText(Rules.PathOf(Damaged)));
        Assert.Single(Directory.GetFiles(Rules.PathOf(""), "PlayerState.json.bak.damaged-*"));
        Assert.Contains(Rules.Warnings, line => line.Contains("PlayerState.json starts afresh"));
    }

    [Fact]
    public void A_removed_file_is_a_first_run_whatever_its_backup_holds()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Earn(CurrencyType.Gems, 1);
        Rules.Quit();
        // The backup still holds 5 gems, but it is used for a damaged file and not for a missing
        // one.
        File.Delete(Rules.PathOf("PlayerState.json"));

        Assert.Equal(0, Rules.Player.AmountOf(CurrencyType.Gems));
    }

    [Theory]
    [InlineData("SafeData", """{"Amount":-5,"DueTime":"soon","Later":[1]}""", """{"Amount":0.0,"DueTime":0,"Later":[1]}""")]
    [InlineData(
        "GiftData", """{"LastGiftAmount":1e12,"NextGiftTime":-1}""", """{"NextGiftTime":-1,"LastGiftAmount":2147483647,"NextFreeChestTime":0}""")]
    [InlineData(
        "TutorialData", """{"TutorialCompleted":1,"TutorialIndex":3.7}""",
        """{"TutorialCompleted":false,"TutorialSceneCompleted":false,"TutorialIndex":3,"OrderFulfiled":false}""")]
    [InlineData(
        "yardTrashData", """{"Positions":[{"Index":0,"Position":{"x":"far","z":2}},null,3],"LastClearTime":99}""",
        """{"Positions":[{"Index":0,"Position":{"x":0.0,"y":0.0,"z":2.0}}],"LastClearTime":99}""")]
    [InlineData(
        "PlayerSettings", """{"MusicSoundLevel":5,"EffectsSoundLevel":"NaN","LangCode":7,"RunSpeedLevel":-1e400}""",
        """{"AutoPickUpEnabled":false,"LangCode":"","RunSpeedLevel":0.0,"TurnSpeedLevel":null,"BackgroundSoundLevel":null,"MusicSoundLevel":1.0,"EffectsSoundLevel":null}""")]
    public void Every_document_keeps_what_it_can_and_brings_the_rest_into_range(string name, string stored, string loaded)
    {
        Rules.WriteSave(name, stored);
        // Loading straight from the folder shows the limits of the document itself: a gift of 1e12
        // becomes int.MaxValue here, while the gifts controller cuts it further. Unknown keys such
        // as Later are kept, and list entries that are no objects are dropped.
        var saves = Rules.Get<SaveFolder>();

        var document = name switch
        {
            "SafeData" => SaveJson.Write(saves.Load<MutableSafeData>(name)),
            "GiftData" => SaveJson.Write(saves.Load<MutableGiftData>(name)),
            "TutorialData" => SaveJson.Write(saves.Load<MutableTutorialData>(name)),
            "yardTrashData" => SaveJson.Write(saves.Load<MutableYardSpawnableTrashData>(name)),
            _ => SaveJson.Write(saves.Load<MutablePlayerSettings>(name)),
        };

        Assert.Equal(loaded, document);
        Assert.Empty(Directory.GetFiles(Rules.PathOf(""), "*.damaged-*"));
    }

    /// <summary>
    /// The gift's upper bound is exclusive, hence MaxCoins - 1. Of the piles, the first MaxItems
    /// stay and the three extra ones at the end go.
    /// </summary>
    public static TheoryData<string, string, string> LimitedByTheConfiguration => new()
    {
        { "GiftData", """{"LastGiftAmount":2000000000}""", $"\"LastGiftAmount\":{Game.GiftSettings.MaxCoins - 1}," },
        { "yardTrashData", Piles(Game.YardTrashData.MaxItems + 3) + "}", Piles(Game.YardTrashData.MaxItems) + "," },
    };

    [Theory]
    [MemberData(nameof(LimitedByTheConfiguration))]
    public void A_number_that_the_configuration_limits_is_brought_into_its_range(string name, string stored, string kept)
    {
        Rules.WriteSave(name, stored);

        // Getting the controller starts the rules and loads the stored text; saving then writes
        // the limited values back.
        Action save = name == "GiftData" ? Rules.Get<GiftsController>().SaveData : Rules.Get<YardTrashController>().SaveData;
        save();

        Assert.Contains(kept, Rules.SavedJson(name));
    }

    [Theory]
    [InlineData("[{},null,{},null,null,null]", "{},null,{},null,null,null")]
    [InlineData("[{},{},{},{},{}]", "{},{},{},{},{},null")]
    [InlineData("[{},{},{},{},{},{},{}]", "{},{},{},{},{},{}")]
    [InlineData("[{\"Resources\":[null]},7,null,null,null,null]", "{},null,null,null,null,null")]
    [InlineData("{}", "null,null,null,null,null,null")]
    public void A_board_always_has_six_slots(string slots, string board)
    {
        // This name is none of the game's seven documents, so the orders that the rules themselves
        // load and save stay out of the test.
        Rules.WriteSave("Board", $$"""{"Orders":{{slots}}}""");

        var loaded = Rules.Get<SaveFolder>().Load<MutableOrders>("Board")!;

        var empty = """{"Coins":0,"Xp":0,"Resources":[]}""";
        // Short lists are filled up with null at the end, a seventh order is dropped, and an entry
        // that is no object becomes an empty slot.
        Assert.StartsWith($$"""{"Orders":[{{board.Replace("{}", empty)}}]""", SaveJson.Write(loaded));
    }

    [Fact]
    public void A_file_that_cannot_be_read_stops_the_start_and_is_not_touched()
    {
        Rules.Earn(CurrencyType.Gems, 5);
        Rules.Quit();
        var files = Directory.GetFiles(Rules.PathOf(""));

        // The open handle shares the file with nobody, so reading fails although its content is
        // sound. The start must stop there and not take the file for a damaged one.
        using (File.Open(Rules.PathOf("PlayerState.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains("PlayerState.json", Assert.Throws<StartupException>(Rules.Start).Message);
        // The failed start has already set the host, and Start does nothing while there is one.
        // Quit clears it so that the next use loads again.
        Rules.Quit();

        // No file may have been added, removed or renamed, which rules out a backup put in place
        // or a copy set aside.
        Assert.Equal(files, Directory.GetFiles(Rules.PathOf("")));
        Assert.Equal(5, Rules.Player.AmountOf(CurrencyType.Gems));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_later_handlers_and_is_tried_again()
    {
        var laterHandlerRan = false;
        Rules.Earn(CurrencyType.Gems, 5);
        // Subscribed after the game's own handlers, so it would be skipped if the failed write
        // threw out of the one that saves.
        Rules.Get<SignalBus>().Subscribe<RewardSignal>(() => laterHandlerRan = true);

        Rules.WhileWritesFail("PlayerState", () => Rules.Earn(CurrencyType.Gems, 1));

        Assert.True(laterHandlerRan);
        Assert.Contains("could not be saved", Assert.Single(Rules.TakeErrors()));
        // The disk still has the 5 gems of the last good write, while the player in memory already
        // has 6.
        Assert.Equal(5, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        // The obstacle is gone by now, and the exit writes what the failed attempt left unsaved.
        Rules.Quit();
        Assert.Equal(6, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
    }
}
