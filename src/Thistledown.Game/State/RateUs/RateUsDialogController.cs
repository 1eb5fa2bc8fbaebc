using System.Net;
using System.Text.Json;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Utilities;
using Thistledown.Game.Services.Servers;

namespace Thistledown.Game.State.RateUs;

/// <summary>Decides when to ask for a rating, and sees to it that the player's answer arrives.</summary>
public sealed class RateUsDialogController
{
    private const int StartsBetweenRequests = 3;
    private const int OrdersBeforeRequest = 10;
    private const float RetryDelay = 60f;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    private readonly SignalBus _signalBus;
    private readonly TutorialController _tutorial;
    private readonly Preferences _preferences;
    private readonly SocialUtils _social;
    private readonly WebService _web;
    private readonly ServerAddresses _servers;
    private readonly RoutineScheduler _routines;

    public RateUsDialogController(
        SignalBus signalBus,
        TutorialController tutorial,
        Preferences preferences,
        SocialUtils social,
        WebService web,
        ServerAddresses servers,
        RoutineScheduler routines)
    {
        _signalBus = signalBus;
        _tutorial = tutorial;
        _preferences = preferences;
        _social = social;
        _web = web;
        _servers = servers;
        _routines = routines;

        signalBus.Subscribe<GameStartSignal>(OnGameStart);
        signalBus.Subscribe<OrderCompletedSignal>(OnOrderCompleted);
        if (!RateFeedbackSent && FeedbackMsg != "")
            routines.Start(SendFeedbackRoutine(FeedbackMsg));
    }

    /// <summary>Play starts anew on arrival in each location, so this counts more than launches.</summary>
    public int SessionCount
    {
        get => _preferences.GetInt(Keys.SessionCount);
        private set => _preferences.SetInt(Keys.SessionCount, value);
    }

    public int OrdersCount
    {
        get => _preferences.GetInt(Keys.OrdersCount);
        private set => _preferences.SetInt(Keys.OrdersCount, value);
    }

    /// <summary>The player has answered, with a rating or with a message, and is not asked again.</summary>
    public bool HasRated
    {
        get => _preferences.GetInt(Keys.HasRated) == 1;
        private set => _preferences.SetInt(Keys.HasRated, value ? 1 : 0);
    }

    public string FeedbackMsg
    {
        get => _preferences.GetString(Keys.FeedbackMsg);
        private set => _preferences.SetString(Keys.FeedbackMsg, value);
    }

    public bool RateFeedbackSent
    {
        get => _preferences.GetInt(Keys.RateFeedbackSent) == 1;
        private set => _preferences.SetInt(Keys.RateFeedbackSent, value ? 1 : 0);
    }

    public void RateGame()
    {
        HasRated = true;
        _social.OpenStorePage();
    }

    /// <summary>Keeps the message and sends it until the server takes it, in this run or a later one.</summary>
    public void SendFeedback(string text)
    {
        HasRated = true;
        FeedbackMsg = text;
        _routines.Start(SendFeedbackRoutine(text));
    }

    private void OnGameStart()
    {
        SessionCount++;
        if (!HasRated && _tutorial.IsTutorialCompleted && SessionCount % StartsBetweenRequests == 0)
            _signalBus.Fire<OpenRateUsDialogAction>();
    }

    // Not while the tutorial lasts: its overlay and the dialog would each wait for the other. The count goes on.
    private void OnOrderCompleted()
    {
        OrdersCount++;
        if (!HasRated && _tutorial.IsTutorialCompleted && OrdersCount == OrdersBeforeRequest)
            _signalBus.Fire<OpenRateUsDialogAction>();
    }

    private IEnumerable<Wait> SendFeedbackRoutine(string text)
    {
        var body = JsonSerializer.Serialize(new FeedbackMessageDto(text));
        while (true)
        {
            var request = CreateApiRequest(_servers.RateMessage, body);
            while (!request.IsDone)
                yield return Wait.Frame;

            if (request.Reply.StatusCode == (int)HttpStatusCode.OK)
                break;
            yield return Wait.Seconds(RetryDelay);
        }

        RateFeedbackSent = true;
    }

    private Engine.Platform.WebRequest CreateApiRequest(Uri address, string body) =>
        _web.PostJson(address, body, RequestTimeout);

    private static class Keys
    {
        public const string SessionCount = "session_count";
        public const string OrdersCount = "orders_count";
        public const string HasRated = "has_rated";
        public const string FeedbackMsg = "feedback_msg";
        public const string RateFeedbackSent = "rate_msg_send";
    }
}
