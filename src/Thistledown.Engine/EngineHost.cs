using Thistledown.Engine.Animation;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Audio;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;
using Thistledown.Engine.Localisation;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine;

/// <summary>One running engine: its services, and the order in which a frame calls them. It needs no window.</summary>
public sealed class EngineHost : IDisposable
{
    public EngineHost(AssetCatalog catalog)
    {
        Routines = new RoutineScheduler(Clock);
        Tweens = new Tweener(Clock);
        Scenes = new SceneManager(this);
        Assets = new AssetService(this, catalog);
        Ui = new UiCanvas(Screen, Input, Actions, Localiser);
        Container = new Container().Install(new ServicesInstaller(this));
    }

    /// <summary>Makes a frame wait for background loads, so that a run takes the same frames on every machine.</summary>
    public bool WaitsForLoads { get; init; }

    /// <summary>
    /// Whether the game has its process to itself, so that the host may stop it all for a collection while a place is
    /// loaded.
    /// </summary>
    public bool CollectsAfterLoads { get; init; }

    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public GraphicsWorld Graphics { get; } = new();
    public DebugLines DebugLines { get; } = new();
    public InputDevices Input { get; } = new();
    public ActionMap Actions { get; } = new();
    public Localiser Localiser { get; } = new();
    public AudioMixer Audio { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public NavigationWorld Navigation { get; } = new();
    public RoutineScheduler Routines { get; }
    public Tweener Tweens { get; }
    public SceneManager Scenes { get; }
    public AssetService Assets { get; }
    public UiCanvas Ui { get; }

    /// <summary>
    /// The container that lives as long as the engine. It holds the engine's services; the game installs the rest.
    /// </summary>
    public Container Container { get; }

    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Runs one frame, all but its drawing.</summary>
    public void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        DebugLines.BeginFrame();
        Input.BeginFrame();
        Actions.BeginFrame();
        Ui.RouteInput();
        while (Clock.NextFixedStep())
        {
            EachContainer(static container => container.FixedTick());
            Physics.Step();
        }

        Scenes.Update();
        EachContainer(static container => container.Tick());
        Scenes.FinishOperations();
        Assets.FinishLoads();
        Routines.Update();
        Tweens.Update();
        Animators.Each(static animator => animator.Advance());
        Scenes.LateUpdate();
        Scenes.DestroyDoomed();
        Graphics.AdvanceParticles(Clock.DeltaTime);
        Ui.Update(Clock.DeltaTime);
        Audio.Update(Clock.DeltaTime);
    }

    /// <summary>Announces the end, closes every scene, then runs the teardown hooks.</summary>
    public void Dispose()
    {
        Container.Quit();
        Scenes.CloseAll();
        Container.Dispose();
    }

    internal bool HasFinished(Task work)
    {
        if (WaitsForLoads) work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return work.IsCompleted;
    }

    private void EachContainer(Action<Container> call)
    {
        call(Container);
        for (var i = 0; i < Scenes.Loaded.Count; i++) call(Scenes.Loaded[i].Container);
    }

    private sealed class ServicesInstaller(EngineHost host) : Installer
    {
        public override void InstallBindings()
        {
            Instance(host.Clock);
            Instance(host.Screen);
            Instance(host.Graphics);
            Instance(host.DebugLines);
            Instance(host.Input);
            Instance(host.Actions);
            Instance(host.Localiser);
            Instance(host.Audio);
            Instance(host.Physics);
            Instance(host.Navigation);
            Instance(host.Routines);
            Instance(host.Tweens);
            Instance(new Workers(host));
            Instance(host.Scenes);
            Instance(host.Assets);
            Instance(host.Ui);
        }
    }
}
