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

    private readonly SignalBus _signalBus;
    private readonly TutorialController _tutorial;
    private readonly Preferences _preferences;
    private readonly SocialUtils _social;
    private readonly PostOffice _post;

    public RateUsDialogController(
        SignalBus signalBus,
        TutorialController tutorial,
        Preferences preferences,
        SocialUtils social,
        PostOffice post)
    {
        _signalBus = signalBus;
        _tutorial = tutorial;
        _preferences = preferences;
        _social = social;
        _post = post;

        signalBus.Subscribe<GameStartSignal>(OnGameStart);
        signalBus.Subscribe<OrderCompletedSignal>(OnOrderCompleted);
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

    public void RateGame()
    {
        HasRated = true;
        _social.OpenStorePage();
    }

    /// <summary>The message is kept and sent until the server takes it, in this run or a later one.</summary>
    public void SendFeedback(string text)
    {
        HasRated = true;
        _post.Post(ServerAddresses.RateMessagePath, text);
    }

    private void OnGameStart()
    {
        SessionCount++;
        if (!HasRated && _tutorial.IsTutorialCompleted && SessionCount % StartsBetweenRequests == 0)
            _signalBus.Fire<RateUsDueSignal>();
    }

    // Not while the tutorial lasts: its overlay and the dialog would each wait for the other. The count goes on.
    private void OnOrderCompleted()
    {
        OrdersCount++;
        if (!HasRated && _tutorial.IsTutorialCompleted && OrdersCount == OrdersBeforeRequest)
            _signalBus.Fire<RateUsDueSignal>();
    }

    private static class Keys
    {
        public const string SessionCount = "session_count";
        public const string OrdersCount = "orders_count";
        public const string HasRated = "has_rated";
    }
}
