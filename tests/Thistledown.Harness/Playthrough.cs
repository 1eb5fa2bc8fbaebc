using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Thistledown.Assets;
using Thistledown.Engine;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;

namespace Thistledown.Harness;

/// <summary>
/// The whole game without a window, on a manual clock, seeded dice and a temporary data folder. Time passes only while
/// it is asked to wait, and any error in the log that was not announced with <see cref="ExpectError"/> fails it. So does
/// a warning, in a game that starts from an empty folder: a clean start has nothing to warn of.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private const float DefaultPatienceSeconds = 20;

    private readonly PlaythroughOptions _options;
    private readonly HostServices _host;
    private readonly LinkRecorder _links;
    private readonly ConcurrentQueue<string> _uncheckedErrors = new();
    private readonly List<string> _expectedErrors = [];
    private RunningGame? _game;
    private bool _failsOnWarnings;

    private Playthrough(PlaythroughOptions options)
    {
        _options = options;
        _links = new(options.HasBrowser);
        Time = new FakeTimeProvider(options.StartTime);
        _host = new HostServices(Folder.Path, new SystemLanguage(options.Language), _links)
        {
            Time = Time,
            Random = new Random(options.Seed),
            WaitsForLoads = true,
            SharesContent = options.SharesContent,
            CollectsAfterLoads = !options.SharesContent,
        };
        LogConsole.Written += OnLogged;
    }

    public EngineHost Engine => _game?.Engine ?? throw new PlaythroughException("The game is not running");

    /// <summary>The wall clock. It moves with the frames; advance it to let hours pass at once.</summary>
    public FakeTimeProvider Time { get; }

    public TemporaryFolder Folder { get; } = new();

    public LogRecorder Log { get; } = new();

    public IReadOnlyList<string> OpenedLinks => _links.Opened;

    /// <summary>Starts the game and gets past the loading screen.</summary>
    public static Playthrough From(Save save, PlaythroughOptions? options = null) =>
        Begin(save, options, game => game.PassLoadingScreen());

    /// <summary>Starts the game and stops before its first frame.</summary>
    public static Playthrough Launch(Save save, PlaythroughOptions? options = null) => Begin(save, options, _ => { });

    public T Get<T>() where T : class => Engine.Container.Resolve<T>();

    /// <summary>A list that gains every signal of a class fired from now until the game quits.</summary>
    public List<T> Record<T>() where T : class
    {
        var fired = new List<T>();
        Get<SignalBus>().Subscribe<T>(fired.Add);
        return fired;
    }

    /// <summary>Lets errors, and warnings, that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(_options.FrameSeconds));
            Engine.RunFrame(_options.FrameSeconds);
            _options.AfterFrame?.Invoke(Engine);
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new PlaythroughException($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Closes the game as closing its window does.</summary>
    public void Quit()
    {
        _game?.Dispose();
        _game = null;
        FailOnErrors();
    }

    /// <summary>Quits, stays away for a while, and plays on from the same data folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Time.Advance(after);
        Start();
        PassLoadingScreen();
    }

    /// <summary>The saved files as they are now, which is all that a killed game would leave behind.</summary>
    public IReadOnlyDictionary<string, string> SnapshotFolder() =>
        Directory.GetFiles(Folder.Path, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>Plays on as if the game had been killed when a snapshot was taken.</summary>
    public void RestartFrom(IReadOnlyDictionary<string, string> snapshot)
    {
        Quit();
        Lay(snapshot);
        Start();
        PassLoadingScreen();
    }

    public void Dispose()
    {
        using (Folder)
        using (Log)
        {
            _game?.Dispose();
            _game = null;
            LogConsole.Written -= OnLogged;
        }

        FailOnErrors();
    }

    private static Playthrough Begin(Save save, PlaythroughOptions? options, Action<Playthrough> firstSteps)
    {
        var game = new Playthrough(options ?? new PlaythroughOptions()) { _failsOnWarnings = save == Saves.FirstRun };
        try
        {
            save.WriteFor(game);
            game.Start();
            firstSteps(game);
            return game;
        }
        catch
        {
            // The failure in hand says more than its echo in the log.
            game.ExpectError("");
            game.Dispose();
            throw;
        }
    }

    internal void Start()
    {
        _game = RunningGame.Start(_options.Settings, _host);
        Engine.Screen.Size = _options.ScreenSize;
        FailOnErrors();
    }

    /// <summary>Leaves the data folder holding the files of a snapshot and nothing else.</summary>
    internal void Lay(IReadOnlyDictionary<string, string> snapshot)
    {
        Array.ForEach(Directory.GetFiles(Folder.Path), File.Delete);
        foreach (var (name, text) in snapshot)
            File.WriteAllText(Folder.PathOf(name), text);
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / _options.FrameSeconds);

    private void OnLogged(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error || (entry.Severity == LogSeverity.Warning && _failsOnWarnings))
            _uncheckedErrors.Enqueue(entry.Text);
    }

    private void FailOnErrors()
    {
        if (_uncheckedErrors.IsEmpty)
            return;

        var unexpected = _uncheckedErrors.Where(error => !_expectedErrors.Exists(error.Contains)).ToList();
        _uncheckedErrors.Clear();
        if (unexpected.Count > 0)
            throw new PlaythroughException($"The game logged:\n{string.Join('\n', unexpected)}");
    }
}
