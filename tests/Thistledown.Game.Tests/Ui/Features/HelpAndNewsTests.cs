/*
 * Plays through the help window, the news and the rating request inside a running game and checks
 * that each can be opened, read and closed again. A test starts its own Playthrough from a
 * prepared save, drives it with clicks, keys or signals, and then looks at what is on screen or at
 * the contexts behind the windows. Where the player should have control back at the end,
 * AssertFreeToPlay confirms it by opening and closing the orders board.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ui.Features.News;
using Thistledown.Game.Ui.Features.RateUs;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class HelpAndNewsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_answer_can_be_read_to_its_end_and_no_further(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });
        var help = game.Get<WikiContext>();
        game.Click(HudControls.Help);

        foreach (var entry in help.Questions)
        {
            game.Click(entry.QuestionKey);
            // The first answer is on show as soon as the question opens, so three answers take two
            // clicks, and a question with a single answer takes none.
            foreach (var _ in entry.Question.Answers.Skip(1))
                game.Click("HelpNext");
            Assert.False(game.CanClick("HelpNext"));

            // With the button out of reach the command is called directly. The last answer must
            // still be on show afterwards, so the command has to stop at the end by itself.
            help.NextAnswerBlockCommand();
            var last = entry.Question.Answers[^1];
            Assert.True(game.Sees(game.Engine.Localiser.Get($"Wiki/{last.LongTextKey}{last.ShortTextKey}")));
            game.Click("HelpBack");
        }
    }

    [Fact]
    public void An_answer_leads_on_to_another_question_or_into_the_player_window()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var tabs = game.Record<OpenPlayerWindowSignal>();

        game.ClickThrough(HudControls.Help, "Wiki/CurrenciesQuestion", "Wiki/AboutChests");
        Assert.True(game.Sees("What is inside a chest?"));

        // The first trail ended inside an answer, so HelpBack has to bring the list back before
        // another question can be clicked.
        game.ClickThrough("HelpBack", "Wiki/LevelsQuestion", "Wiki/OpenProgress");
        Assert.Equal("progress", Assert.Single(tabs).Path);
        Assert.False(game.Get<WikiContext>().IsEnabled.Value);

        game.Click(InputActionId.ClosePlayerwindow);
        AssertFreeToPlay(game);
    }

    [Fact]
    public void Help_opens_on_the_question_asked_for_and_on_the_list_when_there_is_no_such_question()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);

        game.Get<SignalBus>().Fire(new OpenWikiSignal { Path = "safe" });
        game.Wait(1);
        Assert.True(game.CanClick("HelpBack") && game.Sees("What does the safe do?"));
        game.Press(Key.Escape);

        // An unknown id is reported as an error although the window still opens, so the harness is
        // told to expect it before the signal that causes it.
        game.ExpectError("Failed to find question with id [nowhere]");
        game.Get<SignalBus>().Fire(new OpenWikiSignal { Path = "nowhere" });
        game.Wait(1);
        Assert.True(game.CanClick("Wiki/MovingQuestion"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Unread_news_is_paged_through_once_and_starts_over_when_asked_for(string language)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithUnreadNews(), new() { Language = language });
        var news = game.Get<NewsContext>();
        // Taken before paging, because the entry left in Images at the end is a different one.
        // That lets the test see that the first picture has been let go.
        var firstPicture = news.Images[0];

        game.ClickThrough("NewsNext", "NewsNext", "NewsLink");
        // The third page is the last, so one more step must leave the third dot lit and not wrap
        // round to the first.
        news.NextCommand();
        Assert.Equal([false, false, true], news.PageDots.Select(dot => dot.IsActive.Value));
        Assert.Null(firstPicture.Icon.Value);
        Assert.NotNull(Assert.Single(news.Images).Icon.Value);
        Assert.Single(game.OpenedLinks);

        game.Click("NewsDone");
        game.ClickThrough(HudControls.PlayerWindow, "CommunityTab", "CommunityOpenNews");
        Assert.Equal([true, false, false], news.PageDots.Select(dot => dot.IsActive.Value));

        // News that has been read must not open by itself at the next start, where it would stand
        // in the way of the orders button.
        game.Restart();
        AssertFreeToPlay(game);
    }

    [Fact]
    public void The_rating_request_waits_for_the_news_to_close_and_each_closes_its_own_controls()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithUnreadNews().DueForRating());
        var (news, ratings) = (game.Record<CloseNewsAction>(), game.Record<CloseRateUsDialogAction>());
        var rating = game.Get<RateUsDialogContext>();

        game.Wait(2);
        Assert.True(game.Get<NewsContext>().IsOpened.Value);
        Assert.False(rating.IsEnabled.Value);
        // Both windows name their button Close. The same click therefore reaches the news first
        // and the rating later, and the counts of one each show that neither click closed both.
        game.ClickThrough("Close");
        game.WaitUntil(() => rating.IsOpened.Value);
        game.ClickThrough("Close");

        Assert.Equal((1, 1), (news.Count, ratings.Count));
        AssertFreeToPlay(game);
    }

    [Fact]
    public void A_rating_request_at_the_end_of_a_journey_can_be_closed()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.DueForRating(onArrival: 2));

        game.TravelByMap("Forest");
        game.Click(InputActionId.CloseRateUsDialog);

        AssertFreeToPlay(game);
    }

    [Fact]
    public void A_rating_request_on_the_tenth_order_waits_for_the_golden_order_s_chest_and_the_board()
    {
        var save = Saves.WellOff.WithPlentyOfEverything().DueForRating(onArrival: 2);
        // The count starts at nine, so the single order shipped below is the tenth.
        using var game = Playthrough.From(save.With(draft => draft.Preferences.SetInt("orders_count", 9)));

        game.Click(HudControls.Orders);
        game.Ship(ReadonlyOrders.SpecialSlot);
        game.UnpackChest();
        game.Wait(1);
        game.Press(Key.Space);
        game.Click(InputActionId.CloseOrders);
        // This click can only succeed once the chest is unpacked and the board is closed, which is
        // why it comes last.
        game.Click(InputActionId.CloseRateUsDialog);

        AssertFreeToPlay(game);
    }

    // The orders button raises an action, which counts only while the game's own input state is on top.
    private static void AssertFreeToPlay(Playthrough game)
    {
        game.ClickThrough(HudControls.Orders);
        game.Click(InputActionId.CloseOrders);
    }
}
