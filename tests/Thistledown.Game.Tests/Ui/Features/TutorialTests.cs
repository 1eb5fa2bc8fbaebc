/*
 * Plays the tutorial from start to finish in many ways: by mouse, by keys alone, with a day
 * skipped, killed and resumed, and under a flood of input. FollowTutorial does the playing and can
 * stop at a given step, where a test looks at the screen or disturbs the game before going on.
 * Runs that reach the end are mostly checked by AssertFinished, which expects the help window
 * still open, and by the recorded TutorialStepSignal ids. Documents turns a game's saved files
 * into comparable text, so that the prepared save can be held against one really played.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;
using Thistledown.Engine.Input;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Files;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Game.Ui.Features.News;
using Thistledown.Game.Ui.Features.RateUs;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class TutorialTests
{
    /// <summary>
    /// Steps are numbered from 0, so the last one is 33.
    /// </summary>
    private const int StepCount = 34;

    // Where the first run's dice put an order for a mushroom and some pine cones.
    private const int ForestOrderSlot = 5;

    /// <summary>
    /// Longer frames cover the same game time in fewer updates, which suits the tests that play the
    /// tutorial through again and again.
    /// </summary>
    private static readonly PlaythroughOptions Hurried = new() { FrameSeconds = 0.1f };

    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1024, 900)]
    public void A_new_player_is_led_from_the_form_to_free_play_in_a_decorated_home(string language, int width, int height)
    {
        using var game = Playthrough.From(Saves.FirstRun, new() { Language = language, ScreenSize = new(width, height) });
        // Recording starts before the form is confirmed, so that step 0 is not missed.
        var shown = game.Record<TutorialStepSignal>();
        game.Click("Name");
        game.Type("Bramble");
        game.Click("Age");
        game.Click("12");
        game.Click("FirstRunConfirm");

        for (var step = 0; step < StepCount; step++)
        {
            game.FollowTutorial(untilStep: step);
            game.Wait(0.5f);
            // Both controls have to be on screen for the check, so a step that shows only one of
            // them is passed over.
            if (game.Engine.Ui.Find(TutorialControls.Message) is { } message
                && game.Engine.Ui.Find(TutorialControls.Highlight) is { } highlight)
                Assert.False(message.CanvasBounds.IntersectsWith(highlight.CanvasBounds), $"Step {step} covers its control");
            if (step == TutorialController.BuyChestIndex)
                AssertChestCardPromisesCurio(game, curio: false);
        }

        // The loop stops on reaching step 33, so that step itself is still to be done.
        game.FollowTutorial();

        // Comparing the whole sequence catches a step that is skipped, repeated or out of order.
        Assert.Equal(Enumerable.Range(0, StepCount), shown.Select(step => step.StageId));
        Assert.Equal(["0_joystick", "8_selectOrder", "33_openHelpWindow"], [$"{shown[0]}", $"{shown[8]}", $"{shown[33]}"]);
        AssertFinished(game);
        game.GoShopping(ShopControls.ChestsTab);
        AssertChestCardPromisesCurio(game, curio: true);
        game.LeavePlayerWindow();
        game.GoThroughDoor(HomeRegionType.Outside);
        game.Fetch("apple");
        Assert.Equal(1, game.Inventory("apple"));
    }

    [Fact]
    public void A_player_with_only_a_keyboard_fills_in_the_form_follows_every_step_and_then_gathers_and_ships_an_order()
    {
        using var game = Playthrough.From(Saves.FirstRun, new() { ByKeys = true });
        var shown = game.Record<TutorialStepSignal>();
        game.WaitUntil(() => game.CanClick("Name"));
        // Typed without choosing a field first, so the name field must have the focus when the
        // form appears.
        game.Type("Bramble");
        game.Press(Key.Tab);
        game.Press(Key.Enter);
        game.Wait(0.5f);
        // The arrows walk the age picker to 12, which is checked after the tutorial, and the Tabs
        // then lead to the confirm button. The cast gives the list a type, which foreach cannot
        // infer from the brackets alone.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Right, Key.Right, Key.Enter, Key.Tab, Key.Tab, Key.Enter])
            game.Press(key);

        // The shop's Chests tab has no key of its own, and neither Tab nor Esc gets round it.
        game.FollowTutorial(untilStep: 15);
        foreach (var key in (Key[])[Key.Tab, Key.Tab, Key.Escape, Key.Left])
            game.Press(key);
        // The step must not have moved, and the focus must still be on the highlighted control, or
        // a player without a mouse would be stuck here.
        Assert.Equal((15, TutorialControls.Highlight), (game.Tutorial.CurrentBlockIndex, game.Engine.Ui.KeyFocus?.Name));

        game.FollowTutorial();
        Assert.Equal(("Bramble", 12), (game.Player.Profile.Name, game.Player.Profile.Age));

        Assert.Equal(Enumerable.Range(0, StepCount), shown.Select(step => step.StageId));
        game.Wait(1);
        // The last step leaves the help window open, so it is closed before free play is checked.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Get<GameInputController>().IsGameState);
        Assert.Equal(("Home", "1_Headband"), (game.SceneName, game.Player.Decor.Hat));

        // The smallest order on the board asks for the forest's goods alone.
        var order = game.Get<OrdersController>().Orders.GetOrders(ForestOrderSlot)!;
        // Copied into a list because the rows are needed again after the order has been shipped.
        var asked = Enumerable.Range(0, order.ResourcesCount).Select(order.GetResources).ToList();
        var (coins, completed) = (game.Player.AmountOf(CurrencyType.Coins), game.Record<OrderCompletedSignal>());
        // So that every item is picked up with a key, not by walking over it.
        game.Press(Key.Tab);
        game.Use("SettingsTab");
        game.Use("SettingsAutoPickUp");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, true), (game.Get<SettingsController>().Settings.AutoPickUpEnabled, game.IsGameState));
        game.TravelByMap("Forest");
        // The first start after the tutorial brings the news, read to its end, and then a request for a rating.
        var (news, rating) = (game.Get<NewsContext>(), game.Get<RateUsDialogContext>());
        game.WaitUntil(() => news.IsOpened.Value);
        // Enter turns a page each time and closes the news after the last one, so the loop needs
        // no page count.
        while (news.IsEnabled.Value)
        {
            game.Press(Key.Enter);
            game.Wait(0.5f);
        }
        game.WaitUntil(() => rating.IsOpened.Value);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.IsGameState);
        Assert.All(asked, row => Assert.NotEmpty(game.Lying(row.ItemId)));
        // Picking an item up and putting it down must add nothing to the stock. The exact counts
        // below would otherwise come out one too high.
        game.PickUp(asked[0].ItemId);
        game.Use(HudControls.PutDown);
        Assert.Null(game.Carried);
        foreach (var row in asked)
            for (var each = 0; each < row.Count; each++)
                game.Fetch(row.ItemId);
        Assert.All(asked, row => Assert.Equal(row.Count, game.Inventory(row.ItemId)));

        game.Press(Key.O);
        game.Wait(1);
        // Relies on the digit keys following one another in Key: Digit1 plus slot 5 is Digit6.
        game.Press(Key.Digit1 + ForestOrderSlot);
        game.Press(Key.Enter);
        game.Wait(1.5f);
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal(ForestOrderSlot, Assert.Single(completed).Index);
        Assert.Equal(coins + order.Coins, game.Player.AmountOf(CurrencyType.Coins));
        Assert.All(asked, row => Assert.Equal(0, game.Inventory(row.ItemId)));
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void The_hand_and_the_bubble_leave_the_reward_the_keycap_and_the_news_in_sight()
    {
        // Ids of the two steps looked at here, counted from 0 as in the recorded signals.
        const int ShipOrder = 9, OpenPlayerWindow = 11;
        using var game = Playthrough.From(Saves.BeforeTutorial);
        // Single throws unless exactly one label has these words, so the text must be unique on
        // screen.
        SKRect Around(string words) => game.Shown<Label>().Single(label => label.Words == words).CanvasBounds;
        SKRect Hand() => game.Shown<Spotlight>().Single().HandBounds;

        game.FollowTutorial(untilStep: ShipOrder);
        game.Wait(0.5f);
        // The heading's parent is measured, so the hand has to keep clear of the whole reward and
        // not just of its title.
        var reward = game.Shown<Label>().Single(label => label.Words == "Reward").Parent!.CanvasBounds;
        Assert.False(Hand().IntersectsWith(reward), $"The hand at {Hand()} covers the reward at {reward}");

        game.FollowTutorial(untilStep: OpenPlayerWindow);
        game.Wait(0.5f);
        var message = game.Engine.Ui.Find(TutorialControls.Message)!.CanvasBounds;
        Assert.False(Hand().IntersectsWith(Around("Tab")), $"The hand at {Hand()} covers the keycap at {Around("Tab")}");
        Assert.False(message.IntersectsWith(Around("New level!")), "The bubble covers the news");
    }

    [Theory]
    [InlineData(3)] // the order's rows
    [InlineData(9)] // its ship button
    public void New_orders_that_come_while_it_points_into_its_order_leave_that_order_selected(int step)
    {
        using var game = Playthrough.From(Saves.BeforeTutorial, Hurried);
        game.FollowTutorial(untilStep: step);

        // A day is enough for new orders to fall due while the tutorial still points at a row or
        // button of the old one.
        game.Time.AdjustTime(game.Time.GetUtcNow() + TimeSpan.FromDays(1));
        game.Wait(2);

        Assert.True(game.CanClick(TutorialControls.Highlight));
        // Playing on to the end is the real test, since the remaining steps need the order that
        // was selected before.
        game.FollowTutorial();
        AssertFinished(game);
    }

    [Fact]
    public void The_mushroom_and_the_basket_wait_for_their_steps_and_the_arrow_shows_the_way()
    {
        using var game = Playthrough.From(Saves.BeforeTutorial);
        var pickUps = game.Record<TutorialResourcePickedUpSignal>();
        game.Click(TutorialControls.Ok);
        var (mushroom, basket) = (game.Lying("mushroom")[0], game.World.GetGroup(GameMatcher.DropPoint).Single().view.Value);
        var circle = game.Arrow!.directionArrow.Destination;

        // Goes by way of a point eight units to the side of the circle and then onto the mushroom
        // itself, which must not be picked up yet.
        game.WalkTo(circle + new Vector3(8, 0, 0));
        game.WalkTo(mushroom.transform.Value.Position);

        Assert.Null(game.Carried);
        Assert.False(basket.IsActive);
        // Height is dropped so that only the heading counts. The dot product of two unit vectors
        // is 1 when they agree, and 0.999 allows about two and a half degrees. The upper bound
        // lies just above 1 because of rounding.
        var towardsCircle = Vector3.Normalize((circle - game.Position) with { Y = 0 });
        Assert.InRange(Vector3.Dot(game.Arrow.view.Value.Transform.Forward, towardsCircle), 0.999f, 1.001f);

        game.FollowTutorial(untilStep: 6);
        // The basket must appear with this step, having been inactive when the player first passed
        // the mushroom.
        game.Click(TutorialControls.Ok);
        Assert.True(basket.IsActive);
        // The mushroom is put down and picked up again, and Assert.Single then shows that only one
        // of the pick-ups was reported.
        game.Click(HudControls.PutDown);
        game.PickUp("mushroom");

        Assert.Single(pickUps);
        Assert.False(game.CanClick(HudControls.Orders));
    }

    [Fact]
    public void It_leaves_the_very_save_that_the_tests_of_free_play_start_from()
    {
        // Each game is read while it is still running, because Documents needs its services and
        // its folder.
        Dictionary<string, string> played, prepared;
        using (var game = Playthrough.From(Saves.BeforeTutorial, Hurried))
        {
            game.FollowTutorial();
            played = Documents(game);
        }

        using (var game = Playthrough.From(Saves.AfterTutorial))
            prepared = Documents(game);

        Assert.Equal(played.Keys.Order(), prepared.Keys.Order());
        // The name is compared along with the text, so that a failure tells which document
        // differs.
        foreach (var (name, text) in played)
            Assert.Equal((name, text), (name, prepared[name]));
    }

    // The longest tests of the tutorial each have a class of their own, so that they run beside the others.
    public sealed class Killed
    {
        /// <summary>
        /// Plays the tutorial once, keeping a copy of the files whenever the saved progress
        /// changes, and then finishes it from each copy. The list of steps resumed at shows that
        /// the copies reach every step at which a game can start again.
        /// </summary>
        [Fact]
        public void Killed_in_any_frame_of_any_step_it_can_still_be_finished()
        {
            List<(IReadOnlyDictionary<string, string> Files, DateTimeOffset Time)> snapshots = [];
            Playthrough? watched = null;
            void KeepSnapshot()
            {
                // Nothing is kept until watched is assigned, so frames run while the game is being
                // started are passed over. An empty list has no last entry, which lets the first
                // snapshot in. After that a snapshot is kept only if it differs from the one
                // before.
                if (watched?.SnapshotFolder() is { } files && (snapshots is not [.., var last] || !AreAlike(files, last.Files)))
                    snapshots.Add((files, watched.Time.GetUtcNow()));
            }

            // Stops on reaching step 33, so the last snapshots still have that step ahead of them.
            using (var game = watched = Playthrough.From(Saves.BeforeTutorial, Hurried with { AfterFrame = _ => KeepSnapshot() }))
                game.FollowTutorial(untilStep: StepCount - 1);
            watched = null;

            // Each snapshot is played on in a game of its own, started at once as a killed game would be.
            var resumedAt = new ConcurrentBag<int>();
            // The games run on several threads and report into one bag. It takes additions from
            // all of them but keeps no order, hence the sorting below.
            Parallel.ForEach(snapshots, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, snapshot =>
            {
                // The clock starts at the moment of the snapshot, so times in the save are neither
                // long past nor still to come.
                using var game = Playthrough.From(Save.Of(snapshot.Files), Hurried with { StartTime = snapshot.Time });
                resumedAt.Add(game.Tutorial.CurrentBlockIndex);
                game.FollowTutorial();
                AssertFinished(game);
            });

            // No snapshot resumes at these eight steps, which leaves 26 of the 34 to be found.
            int[] chained = [6, 25, 26, 27, 29, 30, 31, 32];
            Assert.Equal(Enumerable.Range(0, StepCount).Except(chained), resumedAt.Order().Distinct());
        }

        /// <summary>
        /// The file named is the one whose last write is lost: the tutorial's own record at steps
        /// 12 and 14, the player's state at step 16.
        /// </summary>
        [Theory]
        [InlineData(12, "TutorialData.json")]
        [InlineData(14, "TutorialData.json")]
        [InlineData(16, "PlayerState.json")]
        public void Killed_between_saving_a_deed_and_saving_its_step_it_goes_on_with_the_next(int step, string unwritten)
        {
            using var game = Playthrough.From(Saves.BeforeTutorial, Hurried);
            game.FollowTutorial(untilStep: step);
            var before = game.SnapshotFolder();
            game.FollowTutorial(untilStep: step + 1);

            // Takes the files from after the step and puts back one from before it. At step 12,
            // for example, the deed is saved but TutorialData.json is still the old one, and the
            // game has to come up at step 13.
            game.RestartFrom(new Dictionary<string, string>(game.SnapshotFolder()) { [unwritten] = before[unwritten] });

            Assert.Equal(step + 1, game.Tutorial.CurrentBlockIndex);
            game.FollowTutorial();
            AssertFinished(game);
        }
    }

    public sealed class Hammered
    {
        /// <summary>
        /// Floods the game with clicks on the highlight and with key presses while the arrow is
        /// followed. Every step must still be shown once and in order, and the game must end as
        /// after a normal run.
        /// </summary>
        [Fact]
        public void A_player_who_hammers_the_highlight_and_every_key_cannot_get_ahead_of_the_game()
        {
            Key[] keys = [Key.Escape, Key.Enter, Key.O, Key.M, Key.Tab, Key.Digit1, Key.Digit2, Key.Digit6];
            var (isHammering, point) = (false, Vector2.Zero);
            using var game = Playthrough.From(Saves.BeforeTutorial, new()
            {
                AfterFrame = engine =>
                {
                    // Off while the game is starting and again during the final checks, which need
                    // the input to themselves.
                    if (!isHammering) return;
                    // When no highlight is shown the last known point is used again, so clicks
                    // keep landing where a control has just been.
                    point = engine.Ui.Find(TutorialControls.Highlight)?.CanvasCenter ?? point;
                    // New input is added only when the last batch has been used up, or the queue
                    // would grow with every frame.
                    if (!engine.Input.Queue.IsEmpty) return;
                    engine.Input.Queue.MoveMouse(engine.Ui.ToScreen(point));
                    engine.Input.Queue.PressMouse();
                    engine.Input.Queue.ReleaseMouse();
                    foreach (var key in keys)
                    {
                        engine.Input.Queue.PressKey(key);
                        engine.Input.Queue.ReleaseKey(key);
                    }
                },
            });
            var shown = game.Record<TutorialStepSignal>();
            var progress = game.Get<TutorialController>();

            isHammering = true;
            // The limit turns a tutorial that gets stuck into a failed comparison below instead of
            // a test that never ends.
            for (var frame = 0; frame < 10_000 && !progress.IsTutorialCompleted; frame++)
            {
                // With no arrow to follow, a single frame is run so that the game still moves on.
                if (!game.FollowArrow()) game.Step();
            }

            isHammering = false;
            Assert.Equal(Enumerable.Range(0, StepCount), shown.Select(step => step.StageId));
            AssertFinished(game);
        }
    }

    // The documents of the rules as the game reads them, without the times that depend on how fast the tutorial was played
    // or the piles of trash that the dice have laid so far (and the time they were counted to, which a game that starts at
    // home moves on arrival), and the preferences that the rules keep. The spawn timers are
    // left out: none runs at home, and the glade is not seen again. The news is read and the game rated only in the
    // prepared save, and the two count their starts differently.
    private static Dictionary<string, string> Documents(Playthrough game)
    {
        // What the game has changed reaches the disk within a second.
        game.Wait(1);
        var files = game.Get<IFileService>();
        // The inner pattern masks a number under any name with Time in it, so "SaveTime":123
        // becomes "SaveTime":…, but it leaves a zero alone, which keeps a time never set apart
        // from one that was. The outer one empties the Positions lists. LastClearTime may be zero
        // in one game and set in the other, so its zero is masked as well.
        string Read(string path) => Regex.Replace(
            Regex.Replace(files.FileToString(path), @"(Time\w*"":)[1-9]\d*", "$1…"), @"(""Positions"":)\[[^\]]*\]", "$1[…]")
            .Replace(@"""LastClearTime"":0", @"""LastClearTime"":…");

        // Preferences are left out as a file, and the two that matter are added below under their
        // own keys.
        var documents = Directory.GetFiles(game.Folder.Path, "*.json")
            .Where(path => !path.EndsWith("preferences.json") && !Path.GetFileName(path).StartsWith("Locationtimers"))
            .ToDictionary(path => Path.GetFileName(path), Read);
        var preferences = game.Get<Preferences>();
        foreach (var key in new[] { "ttrgfft", "orders_count" })
            documents[key] = preferences.GetString(key);
        return documents;
    }

    // The other files change only together with these two, or do not matter to the steps.
    private static bool AreAlike(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one["TutorialData.json"] == other["TutorialData.json"] && one["PlayerState.json"] == other["PlayerState.json"];

    /// <summary>
    /// Expects a game that has just done the last step. The help window has to be closed first, as
    /// the map and the game's input state are out of reach behind it. The hat, the hay outside and
    /// the carpet in room 0 show that what the tutorial had the player put on and place was kept.
    /// </summary>
    private static void AssertFinished(Playthrough game)
    {
        game.Click(InputActionId.CloseWiki);
        game.Wait(0.5f);

        Assert.True(game.Get<GameInputController>().IsGameState);
        Assert.True(game.CanClick(HudControls.Map));
        Assert.Null(game.Arrow);
        Assert.Equal(("Home", "1_Headband"), (game.SceneName, game.Player.Decor.Hat));
        Assert.NotNull(game.Player.OutsideDecor.FindObject(placed => placed.Id == "hay_1"));
        Assert.NotNull(game.Player.GetRoomDecor(0).FindObject(placed => placed.Id == "Carpet2_Round_Grey"));
    }

    /// <summary>The tutorial's chest holds its three things and no curio, so only a chest bought later promises one.</summary>
    private static void AssertChestCardPromisesCurio(Playthrough game, bool curio)
    {
        string[] lines = ["ShopAboutTutorialChest", "ShopAboutCommonChest"];
        // The filter keeps the lines that are on screen, so the right one must be there and the
        // other must not.
        Assert.Equal([lines[curio ? 1 : 0]], lines.Where(key => game.Sees(game.Engine.Localiser.Get(key))));
    }
}
