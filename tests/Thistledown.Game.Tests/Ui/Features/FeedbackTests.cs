/*
 * Follows a player's letters, complaints and ratings from the dialogs to a small server run by the
 * test, or to a file when no server is set. Play starts a game that posts to that server, Write
 * fills in and sends a letter, and WaitForNetwork runs frames until the result is in. The server's
 * answer has to be set before the step that sends, as it decides whether a letter is delivered or
 * kept by PostOffice for another try.
 */
using Thistledown.Engine.Input;
using Thistledown.Game.Core.Utilities;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.State.RateUs;
using Thistledown.Game.Ui.Features.Feedback;
using Thistledown.Game.Ui.Features.RateUs;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no requests or answers carry over
    /// from one test to the next.
    /// </summary>
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Five_characters_reach_the_server_and_four_do_not()
    {
        using var game = Play(Saves.AfterTutorial);

        Write(game, "Hats");
        Assert.True(game.Sees("Please write at least 5 characters"));

        // Clicking MessageSend took the focus from the text, so it is given back before typing
        // goes on.
        game.Get<FeedbackDialogContext>().TextField.Focus();
        game.Type("!");
        Assert.False(game.Sees("Please write at least 5 characters"));
        game.Click("MessageSend");
        WaitForNetwork(game, () => game.Sees("Thank you! Your letter has arrived."));

        // One request in total also proves that the attempt with four characters sent nothing.
        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "/api/sendFeedback", """{"message":"Hats!"}"""), (request.Method, request.Path, request.Body));
        game.ClickThrough("Ok");
        Assert.True(game.CanClick(HudControls.Feedback));
    }

    /// <summary>
    /// The case of 201 shows that a success code other than 200 is still treated as a refusal, so
    /// the letter is kept and sent again.
    /// </summary>
    [Theory]
    [InlineData(500, "en")]
    [InlineData(201, "ru")]
    public void A_refused_letter_is_kept_and_goes_out_again_after_the_dialog_has_closed(int status, string language)
    {
        _server.Answer(status);
        using var game = Play(Saves.AfterTutorial, language);
        var dialog = game.Get<FeedbackDialogContext>();

        Write(game, "More hats");
        WaitForNetwork(game, () => dialog.FailedToSend.Value);
        game.Click("Ok");
        Assert.False(dialog.IsOpened.Value);

        // The answer changes before the delay runs out, so the retry is the first request to be
        // accepted; the two equal bodies are the refused try and the repeated one.
        _server.Answer(200);
        game.Wait(PostOffice.RetryDelay);
        WaitForNetwork(game, () => game.Get<PostOffice>().UnsentCount == 0);
        Assert.Equal(["""{"message":"More hats"}""", """{"message":"More hats"}"""], _server.Requests.Select(request => request.Body));

        game.ClickThrough(HudControls.Feedback);
        // The letter that failed must not come back into the dialog, which opens empty and ready
        // for a new one.
        Assert.Equal(("", true), (dialog.TextField.Text, game.CanClick("MessageSend")));
    }

    [Fact]
    public void A_letter_that_times_out_after_the_dialog_was_reopened_leaves_the_new_page_alone()
    {
        _server.NeverAnswer();
        using var game = Play(Saves.AfterTutorial);

        Write(game, "More hats");
        Assert.True(game.Sees("Your letter is on its way…"));
        game.Press(Key.Escape);
        game.Click(HudControls.Feedback);
        // Moves the game's clock past the timeout of the first letter while the second page is
        // open. That late failure must neither mark the new page as failed nor block its button.
        game.Time.Advance(TimeSpan.FromMinutes(2));
        game.Wait(2);

        Assert.True(game.CanClick("MessageSend"));
        Assert.False(game.Get<FeedbackDialogContext>().FailedToSend.Value);
    }

    [Fact]
    public void With_no_server_the_letter_is_saved_on_this_computer_and_the_player_is_told_so()
    {
        // Started without Play, so no server address is set and the letter goes to the outbox in
        // the game's own folder, one line of JSON for each letter.
        using var game = Playthrough.From(Saves.AfterTutorial);

        Write(game, "More hats");
        WaitForNetwork(game, () => game.Sees("Thank you!\nYour message was saved on this computer."));

        var outbox = File.ReadAllLines(Path.Combine(game.Folder.Path, EmbeddedServer.OutboxFileName));
        Assert.Equal(["""{"message":"More hats"}"""], outbox);
    }

    /// <summary>
    /// A missing browser changes what the player sees, but the rating counts either way and the
    /// dialog closes for good.
    /// </summary>
    [Theory]
    [InlineData(true, "en")]
    [InlineData(false, "en")]
    [InlineData(false, "ru")]
    public void Rating_opens_the_store_page_in_the_browser_or_says_it_cannot_and_ends_the_asking(bool hasBrowser, string language)
    {
        var options = new PlaythroughOptions { Language = language, HasBrowser = hasBrowser };
        using var game = Playthrough.From(Saves.AfterTutorial.DueForRating(), options);

        game.ClickThrough("RateUsRate");
        game.Wait(0.5f);

        Assert.Equal(hasBrowser ? ["https://store.example.com/games/thistledown"] : [], game.OpenedLinks);
        Assert.Equal(!hasBrowser, game.Sees(game.Engine.Localiser.Get(SocialUtils.NotOpenedKey)));
        Assert.True(game.Get<RateUsDialogController>().HasRated);
        Assert.False(game.Get<RateUsDialogContext>().IsEnabled.Value);
    }

    [Fact]
    public void A_complaint_that_the_server_refused_is_sent_again_after_a_restart()
    {
        _server.Answer(503);
        using var game = Play(Saves.AfterTutorial.DueForRating(), "ru");
        // The second click tries to send an empty complaint, which is turned down. Unlike a
        // letter, a complaint needs just one character.
        game.ClickThrough("RateUsDecline", "MessageSend");
        Assert.True(game.Sees("Сначала напиши пару слов"));

        game.Click("MessageHint");
        game.Type("?");
        Assert.False(game.Sees("Сначала напиши пару слов"));
        game.Click("MessageSend");
        WaitForNetwork(game, () => _server.Requests.Count == 1);

        _server.Answer(200);
        // The restart comes while the complaint is still unsent, so it must have been stored on
        // disk to reach the server a second time.
        game.Restart();
        WaitForNetwork(game, () => game.Get<PostOffice>().UnsentCount == 0);

        var complaint = ("/api/sendMsg", """{"message":"?"}""");
        Assert.Equal([complaint, complaint], _server.Requests.Select(request => (request.Path, request.Body)));
    }

    /// <summary>
    /// Returns right after the click; a caller that needs the outcome waits with WaitForNetwork.
    /// </summary>
    private static void Write(Playthrough game, string text)
    {
        game.ClickThrough(HudControls.Feedback);
        game.Type(text);
        game.Click("MessageSend");
    }

    // The network runs on the real clock, so each frame gives it a real moment.
    private static void WaitForNetwork(Playthrough game, Func<bool> isDone) =>
        game.WaitUntil(() => SpinWait.SpinUntil(isDone, millisecondsTimeout: 10));

    private Playthrough Play(Save save, string language = "en") =>
        Playthrough.From(save, new() { Language = language, Settings = new() { MessageServer = _server.Address } });
}
