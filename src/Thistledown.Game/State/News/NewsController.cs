/*
 * Compares the configured edition's id with the one in the preferences whenever GameStartSignal
 * arrives, and fires OpenNewsAction if they differ and the tutorial is completed. Opening the news
 * does not store the id; MarkNewsAsRead does, so an edition left unmarked opens again in the next
 * run.
 */
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.News;

/// <summary>Opens the news, at most once a run, until the player has read this edition.</summary>
public sealed class NewsController
{
    private const string LastNewsIdKey = "lnisxxxx";

    private readonly SignalBus _signalBus;
    private readonly TutorialController _tutorial;
    private readonly Preferences _preferences;
    private readonly string _newsId;
    private bool _hasOpenedNews;

    public NewsController(
        SignalBus signalBus,
        TutorialController tutorial,
        GameStateController gameState,
        Preferences preferences)
    {
        _signalBus = signalBus;
        _tutorial = tutorial;
        _preferences = preferences;
        _newsId = gameState.State.NewsData.Id;
        signalBus.Subscribe<GameStartSignal>(OnGameStart);
    }

    /// <summary>The last edition that the player read.</summary>
    public string LastNewsId
    {
        get => _preferences.GetString(LastNewsIdKey);
        set => _preferences.SetString(LastNewsIdKey, value);
    }

    public void MarkNewsAsRead() => LastNewsId = _newsId;

    private void OnGameStart()
    {
        if (_hasOpenedNews || LastNewsId == _newsId || !_tutorial.IsTutorialCompleted)
            return;

        // Held in memory only, so it lasts for this run. A start turned away by an unfinished
        // tutorial leaves it false, and a later start can still open the news.
        _hasOpenedNews = true;
        _signalBus.Fire<OpenNewsAction>();
    }
}
