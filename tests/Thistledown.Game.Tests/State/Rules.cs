using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Thistledown.Assets;
using Thistledown.Assets.Configuration;
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.State;

/// <summary>
/// The rules with no world and no windows: real files in a temporary folder, scripted dice and a clock that the test moves.
/// They start when first used. An error in the log that the test has not taken fails it.
/// </summary>
internal sealed class Rules : IDisposable
{
    private const float FrameSeconds = 0.05f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan UtcOffset = TimeSpan.FromHours(3);

    private readonly TemporaryFolder _folder = new();
    private readonly DataFolder _dataFolder;
    private readonly List<LogEntry> _log = [];
    private EngineHost? _host;

    public Rules()
    {
        _dataFolder = new DataFolder(_folder.Path);
        // Not UTC, so that a rule which confuses it with local time shows.
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", UtcOffset, null, null));
        LogConsole.Written += _log.Add;
    }

    /// <summary>The local time at which every test begins.</summary>
    public static DateTime Noon { get; } = new(2026, 5, 4, 12, 0, 0);

    public GameData Config { get; set; } = ConfigurationFiles.LoadGameData();
    public ChestsData Chests { get; set; } = ConfigurationFiles.LoadChests();
    public AppSettings Settings { get; set; } = new();
    public string SystemLanguage { get; set; } = "en";

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(Noon, UtcOffset).ToUniversalTime());
    public ScriptedDice Dice { get; } = new();
    public ScriptedAds Ads { get; } = new();
    public LinkRecorder Links { get; } = new();

    /// <summary>Every signal fired, in order.</summary>
    public List<object> Signals { get; } = [];

    public IEnumerable<string> Warnings => Lines(LogSeverity.Warning);

    public PlayerStateController PlayerState => Get<PlayerStateController>();
    public ReadonlyPlayerData Player => PlayerState.PlayerData;

    /// <summary>The player document as the disk has it.</summary>
    public ReadonlyPlayerData SavedPlayer => Saved<MutablePlayerData>("PlayerState");

    public void Start()
    {
        if (_host is not null)
            return;

        _host = new EngineHost(new AssetCatalog());
        TranslationFiles.LoadInto(_host.Localiser);
        _host.Container.Install(new RulesInstaller(this, _dataFolder)).Build();
    }

    /// <summary>The document whose next write kills the game: see <see cref="KillAt"/>.</summary>
    public string? KillAtWriteOf { get; private set; }

    /// <summary>Whether the game has been killed: the disk keeps what it had then.</summary>
    public bool IsKilled { get; set; }

    /// <summary>
    /// Runs the action, killing the game where it would write the document: that write and all that follow are lost. The next
    /// use starts the rules again from the disk.
    /// </summary>
    public void KillAt(string name, Action action)
    {
        KillAtWriteOf = name;
        action();
        Assert.True(IsKilled, $"{name} was never written.");
        (KillAtWriteOf, IsKilled, _host) = (null, false, null);
    }

    /// <summary>Exits in order; the next use starts the rules again.</summary>
    public void Quit()
    {
        _host?.Dispose();
        _host = null;
    }

    public T Get<T>() where T : class
    {
        Start();
        return _host!.Container.Resolve<T>();
    }

    public void Fire(object signal) => Get<SignalBus>().Fire(signal);

    public IEnumerable<T> Fired<T>() => Signals.OfType<T>();

    public void Earn(CurrencyType currency, int amount) => Fire(new RewardSignal { Currency = { [currency] = amount } });

    public void NextFrame()
    {
        Start();
        Time.Advance(TimeSpan.FromMilliseconds(Math.Round(FrameSeconds * 1000)));
        _host!.RunFrame(FrameSeconds);
    }

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds / FrameSeconds); frame++)
            NextFrame();
    }

    /// <summary>Runs frames while the network does its work. The clock stands still, so no request times out.</summary>
    public void WaitUntil(Func<bool> isDone, bool gameTimePasses = false)
    {
        var waited = Stopwatch.StartNew();
        while (!isDone())
        {
            Assert.True(waited.Elapsed < Patience, "What the test waits for never happened.");
            Thread.Sleep(1);
            _host!.RunFrame(gameTimePasses ? FrameSeconds : 0);
        }
    }

    /// <summary>The errors logged since the last call, which thereby count as expected.</summary>
    public List<string> TakeErrors()
    {
        var errors = Lines(LogSeverity.Error).ToList();
        _log.RemoveAll(entry => entry.Severity == LogSeverity.Error);
        return errors;
    }

    public string PathOf(string fileName) => _folder.PathOf(fileName);

    public string SavedJson(string name) => new EncryptedFileService(Settings).FileToString(PathOf($"{name}.json"));

    public T Saved<T>(string name) where T : SavedDocument, new() => SaveJson.Read<T>(SavedJson(name));

    public void WriteSave(string name, string json) => File.WriteAllText(PathOf($"{name}.json"), json);

    /// <summary>Whether the action writes the document. Every write draws a new IV, so even an equal text shows.</summary>
    public bool Writes(string name, Action action)
    {
        Start();
        var before = File.ReadAllText(PathOf($"{name}.json"));
        action();
        return File.ReadAllText(PathOf($"{name}.json")) != before;
    }

    /// <summary>Runs the action while a folder stands where the document's temporary file would go.</summary>
    public void WhileWritesFail(string name, Action action)
    {
        var obstacle = Directory.CreateDirectory(PathOf($"{name}.json.tmp"));
        action();
        obstacle.Delete();
    }

    public void Dispose()
    {
        Quit();
        LogConsole.Written -= _log.Add;
        _dataFolder.Dispose();
        _folder.Dispose();
        Assert.Empty(TakeErrors());
    }

    private IEnumerable<string> Lines(LogSeverity severity) =>
        _log.Where(entry => entry.Severity == severity).Select(entry => entry.Text);
}
