/*
 * Spoils the files of a played game in several ways and checks that it still starts and can be
 * played. The usual path is LivedIn, which builds and quits a game, then a change to its files,
 * Resume to start it again, and LookAround to use its main windows and modes. SetAside then finds
 * the copies marked as damaged: unreadable files must have them, while readable but odd values
 * must not. Two further tests edit a save before the first start, to break single orders or the
 * tutorial step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Thistledown.Engine.Input;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

/// <summary>Whatever the data folder holds, the game starts, plays and deletes nothing.</summary>
public sealed class SpoiltSavesTests
{
    private static readonly EncryptedFileService Files = new(new AppSettings());
    private static readonly PlaythroughOptions Brisk = new() { FrameSeconds = 0.05f, ChecksTexts = false };

    /// <summary>
    /// Each entry turns a file's good bytes into bad ones. The garbage is the same in every run,
    /// beginning 7, 158, 53, and "null" is valid JSON that holds no document.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["emptied"] = _ => [],
        ["garbage"] = bytes => [.. bytes.Select((_, at) => (byte)(at * 151 + 7))],
        ["null"] = _ => "null"u8.ToArray(),
    };

    /// <summary>
    /// A part left out of an entry leaves values of that kind as they were, so each run bends only
    /// what it names.
    /// </summary>
    private static readonly Dictionary<string, Oddity> Oddities = new()
    {
        ["unknown ids"] = new(Id: id => $"later_{id}"),
        ["missing ids"] = new(Id: _ => null),
        ["largest"] = new(Whole: int.MaxValue, Real: float.MaxValue, Time: long.MaxValue),
        ["smallest"] = new(Whole: int.MinValue, Real: float.MinValue, Time: long.MinValue),
        ["large"] = new(Whole: 1_000_000, Real: 1e6f, Time: DateTime.MaxValue.Ticks),
        ["negative"] = new(Whole: -2, Real: -2, Time: -2),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> OddityNames => [.. Oddities.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Damaged_files_are_kept_aside_and_play_goes_on(string damage)
    {
        using var game = LivedIn();
        // The dictionary is filled before anything is written, so it holds the exact bytes that
        // the copies set aside must match later.
        var spoilt = SaveFiles(game).ToDictionary(path => path, path => Damages[damage](File.ReadAllBytes(path)));
        foreach (var (path, bytes) in spoilt)
            File.WriteAllBytes(path, bytes);

        Resume(game);
        LookAround(game);

        Assert.All(spoilt, file => Assert.Equal(file.Value, File.ReadAllBytes(Assert.Single(SetAside(game, file.Key)))));
    }

    [Theory]
    [InlineData("PlayerState")]
    [InlineData("Orders")]
    [InlineData("TutorialData")]
    public void A_document_lost_with_its_previous_version_starts_afresh_beside_the_others(string name)
    {
        using var game = LivedIn();
        // The pattern takes in both the current file and its previous version, so there is nothing
        // to fall back on.
        foreach (var path in Directory.GetFiles(game.Folder.Path, $"{name}.json*"))
            File.WriteAllText(path, "");

        Resume(game);
        // Losing PlayerState loses the name as well, and the first-run questions must be answered
        // before the game can be steered. The other two documents leave the name in place.
        if (game.Player.Profile.Name is null)
        {
            game.ClickThrough("Age", "9", "Name");
            game.Type(Saves.PlayerName);
            game.ClickThrough("FirstRunConfirm");
        }
        LookAround(game);

        // One for the current file and one for its previous version.
        Assert.Equal(2, SetAside(game, $"{name}*").Length);
    }

    [Theory]
    [MemberData(nameof(OddityNames))]
    public void Odd_values_are_played_as_they_are_and_never_turn_into_damage(string oddity)
    {
        using var game = LivedIn();
        foreach (var path in SaveFiles(game))
        {
            // Read through the file service but written back as plain text, so the test also
            // relies on the game loading plain JSON.
            var json = Oddities[oddity].Spoil(JsonNode.Parse(Files.FileToString(path)))!.ToJsonString();
            File.WriteAllText(path, json);
        }

        // What the catalogue lacks is reported by a class's logger, and skipped. An exception has no such prefix.
        game.ExpectError("]: ");
        game.ExpectError("the id is taken");
        Resume(game);
        // Taken after the restart, because the spoilt values themselves are the starting point,
        // not those of the healthy game.
        var before = Wealth(game);
        LookAround(game);
        game.Get<SignalBus>().Fire(new OrderCompletedSignal { Coins = 50, Xp = 5000 });
        game.Get<SignalBus>().Fire(new ItemReceivedSignal { ItemId = game.Player.GetInventory(0).Id, ItemCount = 1 });
        Resume(game);

        Assert.Empty(SetAside(game, "*"));
        // Guards against overflow: 50 coins added to int.MaxValue would wrap to a negative number
        // and fall below the earlier amount. The second restart shows that the amounts also
        // survive saving.
        Assert.All(before.Zip(Wealth(game)), amount => Assert.InRange(amount.Second, amount.First, int.MaxValue));
    }

    [Fact]
    public void An_order_that_cannot_be_brought_makes_way_for_a_new_one_and_stays_in_the_file()
    {
        const string Unknown = "later_amber";
        // Slots 0 to 4 are each broken in their own way: an unknown item in the first row, a
        // million of a known item, an unknown item in the last row, a negative count, and no rows.
        // Slot 5 is left whole for comparison.
        var save = Saves.AfterTutorial.WithPlentyOfEverything().With(draft => draft.Edit<MutableOrders>("Orders", board =>
        {
            board.Orders[ReadonlyOrders.SpecialSlot]!.Resources[0].SetItemId(Unknown);
            var (greedy, row) = (new MutableOrder(), new MutableOrderResource());
            row.SetItemId(board.Orders[5]!.Resources[0].ItemId);
            row.SetCount(1_000_000);
            greedy.Resources.Add(row);
            board.Orders[1] = greedy;
            board.Orders[2]!.Resources[^1].SetItemId(Unknown);
            board.Orders[3]!.Resources[0].SetCount(-4);
            board.Orders[4]!.Resources.Clear();
        }));
        using var game = Playthrough.From(save);
        // The board is what the player sees, and the other is read back from the file. They are
        // meant to differ in the broken slots.
        var (board, saved) = (game.Get<OrdersController>().Orders, game.Get<SaveFolder>().Load<MutableOrders>("Orders")!);
        var data = game.Get<GameData>();
        var known = data.Items.Select(item => item.Id).Concat(data.SpecialItems.Select(item => item.Id)).ToHashSet();

        Assert.Single(game.Log.Entries, entry => entry.Severity == LogSeverity.Warning && entry.Text.Contains("slots 0, 1, 2, 3, 4"));
        // The file keeps the unknown ids while the board shows only items of the catalogue, so an
        // order that cannot be used is not lost from the save.
        Assert.All([0, 2], slot => Assert.Contains(Unknown, RowsOf(saved, slot)));
        Assert.All([0, 2], slot => Assert.Subset(known, RowsOf(board, slot).ToHashSet()));
        Assert.Equal(RowsOf(saved, 5), RowsOf(board, 5));
        Assert.All([3, 4], slot => Assert.True(board.GetOrders(slot)!.ResourcesCount > 0));
        Assert.All([1, 3], slot => Assert.All(
            Enumerable.Range(0, board.GetOrders(slot)!.ResourcesCount),
            row => Assert.InRange(board.GetOrders(slot)!.GetResources(row).Count, 1, OrderGenerator.MaxCount)));

        // Its note reads as any other, and it can be shipped.
        var coins = game.Player.AmountOf(CurrencyType.Coins);
        game.Click(HudControls.Orders);
        game.ClickThrough(OrdersControls.Note(ReadonlyOrders.SpecialSlot), OrdersControls.Note(2), OrdersControls.Ship);
        game.Wait(1.5f);
        Assert.True(game.Player.AmountOf(CurrencyType.Coins) > coins);
        Assert.Empty(SetAside(game, "*"));
    }

    /// <summary>
    /// The lowest number acts as the beginning, with the tutorial window open and the map button
    /// blocked. The highest acts as the end, with the reverse.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, false)]
    [InlineData(int.MaxValue, true)]
    public void A_step_that_the_tutorial_does_not_have_counts_as_its_nearest_end(int step, bool isOver)
    {
        var save = Saves.BeforeTutorial.With(draft =>
            draft.Edit<MutableTutorialData>("TutorialData", tutorial => tutorial.SetTutorialIndex(step)));
        using var game = Playthrough.From(save, Brisk);

        game.Wait(3);

        Assert.Equal(isOver, game.Get<TutorialController>().IsTutorialCompleted);
        Assert.Equal(isOver, game.CanClick(HudControls.Map));
        Assert.Equal(!isOver, game.Get<TutorialUiContext>().IsOpened.Value);
    }

    // Every file exists, has a previous version and holds something of everything.
    private static Playthrough LivedIn()
    {
        // The game must be quit before it is returned, since callers rewrite its files and only
        // then start it again.
        var game = Playthrough.From(
            Saves.WithFamily.WithPlentyOfEverything().InYard(("yard_well", 22, 14, 205)).InRoom(("room_table", 0, 5, 0)), Brisk);
        var (player, looks) = (game.Get<PlayerStateController>(), game.Get<GameData>().DecorItems);
        player.SetSky(looks.Last(item => item.Type == HomeDecorationType.Sky).Id);
        player.SetGrass(looks.Last(item => item.Type == HomeDecorationType.Grass).Id);
        player.SetWeather(looks.Last(item => item.Type == HomeDecorationType.Weather).Id);
        player.SaveData();
        game.Get<SettingsController>().SaveData();
        game.Get<YardTrashController>().SaveData();
        game.Get<OrdersController>().SaveData();
        game.Get<GiftsController>().SaveData();
        game.Get<TutorialController>().SaveData();
        game.FillSafe();
        game.Lying("apple")[0].isDestroyed = true;
        game.Step(2);
        game.Quit();
        return game;
    }

    private static void Resume(Playthrough game)
    {
        game.Restart();
        // Without its preferences the game shows the news again, and may ask for a rating.
        for (var window = 0; window < 2; window++)
        {
            game.Wait(0.5f);
            game.Press(Key.Escape);
        }
    }

    private static void LookAround(Playthrough game)
    {
        var start = game.Position;
        game.Steer(new Vector2(0.3f, 1), seconds: 0.5f);
        // The lower bound catches a player who cannot move, the upper one a player flung away by
        // an extreme value.
        Assert.InRange(Vector3.Distance(start, game.Position), 0.5f, 30);

        game.Click(HudControls.Orders);
        game.ClickThrough(OrdersControls.Note(0), OrdersControls.Note(2));
        game.Click(InputActionId.CloseOrders);

        game.OpenPlayerWindow();
        game.Browse("CollectionTab", "Hats", "DecorTab", "ProgressTab", "FamilyTab", "SettingsTab", "ShopTab", ShopControls.Safe);
        game.Click(InputActionId.CloseSafeWindow);
        // Whether a gift is due can differ from one spoilt save to another, so this part is taken
        // only when it is.
        if (game.Get<GiftsController>().GiftAvailable)
        {
            game.Click(ShopControls.Gift);
            game.WaitUntil(() => game.CanClick(GiftControls.Close));
            game.Click(GiftControls.Close);
        }
        game.Get<SignalBus>().Fire(new OpenChestSignal { SkipAnimation = true });
        game.UnpackChest();
        game.ClickThrough(ChestControls.NextItem);
        game.LeavePlayerWindow();

        foreach (var mode in new[] { HudControls.DecorateYard, HudControls.DecorateLandscape })
        {
            game.ClickAndPassTransition(mode);
            game.ClickAndPassTransition(DecorationControls.Done);
        }
        // Shows that every window and mode opened above has given control back to play.
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    /// <summary>
    /// The slot must hold an order, for an empty one would throw here.
    /// </summary>
    private static IEnumerable<string> RowsOf(ReadonlyOrders board, int slot) =>
        Enumerable.Range(0, board.GetOrders(slot)!.ResourcesCount).Select(row => board.GetOrders(slot)!.GetResources(row).ItemId);

    /// <summary>
    /// The order of the amounts matters, as two results are compared place by place.
    /// </summary>
    private static int[] Wealth(Playthrough game) =>
        [game.Player.AmountOf(CurrencyType.Coins), game.Player.Stats.Level, game.Player.GetInventory(0).Count];

    /// <summary>
    /// Leaves out previous versions, whose names go on after .json, so they stay healthy when these
    /// files are spoilt. The two assertions stop a test from passing merely because LivedIn wrote
    /// too few files.
    /// </summary>
    private static string[] SaveFiles(Playthrough game)
    {
        var files = Directory.GetFiles(game.Folder.Path, "*.json");
        Assert.Contains(game.Folder.PathOf("preferences.json"), files);
        Assert.Contains(game.Folder.PathOf("Locationtimers_0.json"), files);
        return files;
    }

    /// <summary>
    /// Takes a full path or a bare pattern, as only the last part of the name is used. "Orders*"
    /// also finds copies of the previous version.
    /// </summary>
    private static string[] SetAside(Playthrough game, string path) =>
        Directory.GetFiles(game.Folder.Path, $"{Path.GetFileName(path)}.damaged-*");

    /// <summary>Replaces every value of a kind, short of what would count as damage.</summary>
    private sealed record Oddity(Func<string, string?>? Id = null, int? Whole = null, float? Real = null, long? Time = null)
    {
        /// <summary>
        /// Walks the document and builds a new one. List elements inherit the key of their list, so
        /// a string inside DecorInventory is judged by that name. Untouched values are cloned
        /// because a JsonNode can have only one parent.
        /// </summary>
        public JsonNode? Spoil(JsonNode? node, string key = "") => (node, node?.GetValueKind()) switch
        {
            (JsonObject record, _) => new JsonObject(record.ToDictionary(each => each.Key, each => Spoil(each.Value, each.Key))),
            (JsonArray list, _) => new JsonArray([.. list.Select(each => Spoil(each, key))]),
            (_, JsonValueKind.Number) => SpoilNumber(node!.ToJsonString(), key) ?? node.DeepClone(),
            (_, JsonValueKind.String) => SpoilText(node!.GetValue<string>(), key),
            _ => node?.DeepClone(),
        };

        /// <summary>
        /// The first match wins, and null means that the number is kept. Numeric ids stay, and so
        /// does a level that would fall below 1. The rest goes by how the number is written: 0.75
        /// becomes Real, but a fraction saved as 1 becomes Whole.
        /// </summary>
        private JsonNode? SpoilNumber(string number, string key) =>
            key == "Id" || (key == "Level" && Whole < 1) ? null
            : key.Contains("Time") ? Time
            : number.AsSpan().ContainsAny('.', 'E') ? Real
            : (JsonNode?)Whole;

        /// <summary>
        /// Text that is a number follows Whole, so "7" becomes "-2" in the negative run and stays
        /// "7" in the unknown ids run. Other text goes through Id, so "apple" becomes
        /// "later_apple". When Id gives null, DecorInventory and ItemId get an empty string and
        /// other keys get null.
        /// </summary>
        private string? SpoilText(string text, string key) =>
            int.TryParse(text, out _) ? Whole?.ToString(null, null) ?? text
            : Id is null || key is "RoomId" or "Name" ? text
            : Id(text) ?? (key is "DecorInventory" or "ItemId" ? "" : null);
    }
}
