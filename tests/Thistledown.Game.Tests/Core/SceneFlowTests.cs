/*
 * Drives SceneController and LoadingSceneContext, wired by their real installers, through whole
 * scene changes. The constructor registers a recipe per file, loads the loading scene and
 * subscribes to the signals of a change; Run then advances time in frames of 0.02 s. Signals and
 * scene files note themselves in a shared event list, so a test can compare the full order of a
 * change with one string.
 */
using System.Collections.Concurrent;
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Tests.Core;

/// <summary>The scene controller and the loading screen together, over scenes of several files.</summary>
public sealed class SceneFlowTests : IDisposable
{
    private const float FrameSeconds = 0.02f;

    private static readonly SceneConfig Config = new(
        "Always",
        [
            new SceneData("Always", new SceneFile("ui")),
            new SceneData("A", new SceneFile("a1"), new SceneFile("a2", IsMain: true)),
            new SceneData("B", new SceneFile("b1", IsMain: true), new SceneFile("b2")),
        ]);

    /// <summary>
    /// Loads finish within the frames that are run, so the tests do not depend on how fast the
    /// machine is.
    /// </summary>
    private readonly EngineHost _engine = new(new AssetCatalog()) { WaitsForLoads = true };
    /// <summary>
    /// Signals and the Witness scripts write into this one list, so it shows how the two
    /// interleave.
    /// </summary>
    private readonly List<string> _events = [];
    /// <summary>
    /// Recipes can be built away from the test's thread, as the head start test relies on, hence a
    /// concurrent collection.
    /// </summary>
    private readonly ConcurrentQueue<string> _built = [];
    private readonly List<float> _progress = [];
    private readonly SignalBus _bus;
    private readonly SceneController _scenes;
    private readonly LoadingSceneContext _screen;

    public SceneFlowTests()
    {
        foreach (var (name, _) in Config.SceneData.SelectMany(scene => scene.SceneFiles))
            _engine.Assets.Catalog.Add(name, () => new SceneRecipe(name, () => Build(name)));

        var container = _engine.Container
            .Install(new SignalBusInstaller(), new InputSignalsInstaller())
            .Install(new SceneLoadInstaller(Config), new LoadingSceneInstaller())
            .Build();
        // The loading scene is put in place before the controllers are resolved and before any
        // change is asked for.
        _engine.Scenes.LoadNow(new SceneRecipe(SceneController.LoadingSceneName));
        _bus = container.Resolve<SignalBus>();
        _scenes = container.Resolve<SceneController>();
        _screen = container.Resolve<LoadingSceneContext>();

        _bus.Subscribe<BeforeSceneLoadStarsSignal>(() => _events.Add("covered"));
        _bus.Subscribe<StartSceneLoadSignal>(() => _events.Add("start"));
        _bus.Subscribe<SceneLoadedSignal>(signal => _events.Add($"loaded:{signal.Name}"));
        _bus.Subscribe<AfterSceneLoadedSignal>(() => _events.Add("after"));
        _bus.Subscribe<ShowTouchToContinueSignal>(() => _events.Add("prompt"));
        _bus.Subscribe<SceneLoadCompletedSignal>(signal => _events.Add($"done:{signal.Name}"));
        _bus.Subscribe<LoadingSceneProgressSignal>(signal => _progress.Add(signal.Value));
    }

    private string Events => string.Join(' ', _events);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_change_starts_at_once_with_the_permanent_files_and_waits_for_a_touch()
    {
        _scenes.LoadScene("A", useTapToContinue: true);
        Assert.Equal("covered", Events);

        Run(seconds: 10);

        Assert.Equal("covered start +ui +a1 +a2 loaded:A after prompt", Events);
        // Three files load, so progress moves in thirds. Distinct drops the repeats and keeps the
        // order of first appearance.
        Assert.Equal([0, 1 / 3f, 2 / 3f, 1], _progress.Distinct());
        // The file marked as main is active, not the one loaded first or last by rule.
        Assert.Equal(("a2", 1f), (_engine.Scenes.Active?.Name, _screen.LoadProgress.Value));
    }

    [Fact]
    public void A_later_change_covers_the_screen_then_unloads_backwards_and_loads_forwards()
    {
        _scenes.LoadScene("A", useTapToContinue: false);
        Run(seconds: 5);
        _events.Clear();
        _progress.Clear();

        _scenes.LoadScene("B", useTapToContinue: false);
        Run(seconds: 1.6f);
        // After 1.6 s the loading canvas is on, but the change has not yet reported the screen
        // covered, so nothing has been unloaded in view of the player.
        Assert.Equal(("", true, false), (Events, _screen.IsCanvasEnabled.Value, _screen.HideBg.Value));
        Run(seconds: 5);

        // A's files go in reverse order and B's come in listed order; the permanent ui stays. Two
        // unloads and two loads make four steps, hence the quarters below.
        Assert.Equal("covered start -a2 -a1 +b1 +b2 loaded:B after done:B", Events);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], _progress.Distinct());
        Assert.Equal(("b1", false), (_engine.Scenes.Active?.Name, _screen.IsCanvasEnabled.Value));
    }

    [Fact]
    public void Touching_in_every_frame_completes_the_change_once_and_only_after_the_prompt()
    {
        _scenes.LoadScene("A", useTapToContinue: true);

        // The touches begin long before the prompt. Those early ones must not be saved up, and the
        // many that follow must not complete the change twice.
        Run(seconds: 10, everyFrame: _bus.Fire<ContinueToGameAction>);

        Assert.EndsWith("loaded:A after prompt done:A", Events);
    }

    [Fact]
    public void A_change_that_makes_no_sense_is_refused_and_spoils_nothing()
    {
        string Refusal(string scene) => Assert.Throws<InvalidOperationException>(() => _scenes.LoadScene(scene, false)).Message;

        Assert.Equal("Scene name not found in config", Refusal("C"));
        _scenes.LoadScene("A", useTapToContinue: false);
        // The refused call must leave the running change to A intact, which the next line lets
        // finish.
        Assert.Equal("Loading in progress", Refusal("B"));
        Run(seconds: 5);
        Assert.Equal("Scene A already loaded", Refusal("A"));
        // Firing this signal outside a change throws, and the last check shows that the listener
        // added above was not reached, or Events would end with covered.
        Assert.Throws<InvalidOperationException>(_bus.Fire<BeforeSceneLoadStarsSignal>);
        Assert.EndsWith("done:A", Events);
    }

    [Fact]
    public void A_head_start_serves_the_first_change_and_a_guess_not_taken_is_built_afresh_when_it_is_wanted()
    {
        foreach (var guess in (string[])["ui", "b1", "b2"]) _engine.Scenes.Prepare(guess);
        // The guesses are built before the run begins elsewhere, so that only letting go of them can make B built again.
        Assert.True(SpinWait.SpinUntil(() => _built.Count == 3, TimeSpan.FromSeconds(30)));
        _scenes.LoadScene("A", useTapToContinue: false);
        Run(seconds: 5);
        _scenes.LoadScene("B", useTapToContinue: false);
        Run(seconds: 5);

        Assert.EndsWith("+b1 +b2 loaded:B after done:B", Events);
        // The prepared ui was used, so it appears once; b1 and b2 were dropped when A was chosen
        // and built again for B. The names are sorted because builds may finish in any order.
        Assert.Equal(["a1", "a2", "b1", "b1", "b2", "b2", "ui"], _built.Order());
    }

    /// <summary>
    /// Building just makes the object and its Witness. The + entry comes from OnCreate, so a file
    /// that is prepared but not used leaves a mark in _built alone.
    /// </summary>
    private SceneObject Build(string name)
    {
        _built.Enqueue(name);
        return new SceneObject(name).With(new Witness(_events));
    }

    private void Run(float seconds, Action? everyFrame = null)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            // The callback runs ahead of the frame, so what it fires is there for that frame to
            // see.
            everyFrame?.Invoke();
            _engine.RunFrame(FrameSeconds);
        }
    }

    private sealed class Witness(List<string> events) : Script
    {
        protected override void OnCreate() => events.Add($"+{Owner.Name}");

        protected override void OnDestroy() => events.Add($"-{Owner.Name}");
    }
}
