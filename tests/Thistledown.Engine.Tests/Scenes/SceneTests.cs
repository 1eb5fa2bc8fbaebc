/*
 * Tests scene loading, the life of scripts and the transform tree on a real engine host. Most life
 * cycle tests give objects a Witness, which notes each callback in a shared list; Seen returns the
 * notes since its last call and empties the list. The expected strings therefore state the exact
 * order of callbacks in the frames run between two calls.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _seen = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_prepared_scene_stays_out_until_it_is_loaded_and_serves_for_one_load()
    {
        var (scenes, builds) = (_world.Host.Scenes, 0);
        // The number in the name tells which build a scene came from. The first load takes the
        // prepared Lily 1, and the second finds nothing prepared and builds Lily 2.
        _world.Host.Assets.Catalog.Add("Pond", () => new SceneRecipe("Pond", () => new SceneObject($"Lily {++builds}")));

        scenes.Prepare("Pond");
        _world.Run();
        Assert.Null(scenes.Find("Pond"));

        foreach (var lily in (string[])["Lily 1", "Lily 2"])
        {
            scenes.Load("Pond");
            _world.Run();
            Assert.Equal(lily, scenes.Find("Pond")!.Roots.Single().Name);
            scenes.Unload("Pond");
        }
    }

    [Fact]
    public void A_head_start_is_kept_when_the_scene_is_prepared_again_until_it_is_let_go()
    {
        var (scenes, builds) = (_world.Host.Scenes, 0);
        // Builds may run on a worker, hence the interlocked count here and the volatile read
        // below.
        _world.Host.Assets.Catalog.Add(
            "Pond", () => new SceneRecipe("Pond", () => new SceneObject($"Lily {Interlocked.Increment(ref builds)}")));

        scenes.Prepare("Pond");
        // Preparing again before the load must not build twice, so the count stays at 1.
        scenes.Prepare("Pond");
        scenes.Load("Pond");
        _world.Run();
        Assert.Equal(("Lily 1", 1), (scenes.Find("Pond")!.Roots.Single().Name, builds));
        scenes.Unload("Pond");

        scenes.Prepare("Pond");
        // Waits until the second preparation has been built, so that the number of the next build
        // is certain.
        SpinWait.SpinUntil(() => Volatile.Read(ref builds) == 2);
        // Pond is not in the list, so its prepared copy is dropped and the load has to build Lily
        // 3.
        scenes.KeepPrepared(["Reeds"]);
        scenes.Load("Pond");
        _world.Run();
        Assert.Equal("Lily 3", scenes.Find("Pond")!.Roots.Single().Name);
    }

    [Fact]
    public void A_scene_arrives_in_a_later_frame_all_injected_then_created_then_started()
    {
        _world.Host.Assets.Catalog.Add("Pond", () => new SceneRecipe("Pond", () => Watched("a"), () => Watched("b")));

        var load = _world.Host.Scenes.Load("Pond");
        Assert.False(load.IsDone);
        _world.Run();
        Assert.True(load.IsDone);
        // Both objects are injected before either is created, so OnCreate can count on injected
        // neighbours. Starting waits for the next frame.
        Assert.Equal("a:inject b:inject a:create a:enable b:create b:enable", Seen());

        _world.Host.Routines.NextFrame(() => _seen.Add("routine"));
        _world.Run();
        Assert.Equal("a:start b:start a:update b:update routine a:late b:late", Seen());

        _world.Host.Scenes.Unload("Pond");
        _world.Run(2);
        // No "late" appears: an unloaded scene still gets its update in the next frame, but is
        // gone before the late updates. The second frame adds nothing.
        Assert.Equal("a:update b:update a:disable a:destroy b:disable b:destroy", Seen());
    }

    [Fact]
    public void A_script_is_created_when_first_active_started_once_and_destroyed_at_the_frames_end()
    {
        // Injection happens even under an inactive parent; creation waits until the object first
        // becomes active.
        var parent = _world.Scene.Add(new SceneObject("parent").With(Watched("a")).SetActive(false));
        _world.Run();
        Assert.Equal("a:inject", Seen());

        parent.SetActive(true);
        _world.Run();
        // No frame runs between this and the check, so disabling and enabling act at once, without
        // a second create or start.
        parent.SetActive(false).SetActive(true);
        Assert.Equal("a:create a:enable a:start a:update a:late a:disable a:enable", Seen());

        // Destroying, unlike unloading, lets the object finish the frame with its late update.
        parent.Destroy();
        _world.Run(2);
        Assert.Equal("a:update a:late a:disable a:destroy", Seen());
        Assert.Empty(_world.Scene.Roots);
    }

    [Fact]
    public void A_failing_script_is_logged_and_the_frame_goes_on()
    {
        // Added first, so its exception comes before the update of the script that must still run.
        _world.Put(new Failing());
        _world.Scene.Add(Watched("a"));
        _world.Run();

        Assert.EndsWith("a:update a:late", Seen());
        Assert.Contains("OnUpdate", Assert.Single(_world.Log).Text);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_then_follows_the_parent()
    {
        var carrier = _world.Scene.Add(new SceneObject("carrier").At(new(10, 0, 0), yaw: 90, scale: 0.5f)).Transform;
        var apple = _world.Scene.Add(new SceneObject("apple").At(new(11, 1, 0))).Transform;

        apple.SetParent(carrier);
        Near.Equal(new(11, 1, 0), apple.Position);
        // The offset from the carrier is (1, 1, 0). Undoing the 90 degree yaw turns x into z, and
        // dividing by the scale of 0.5 gives (0, 2, 2).
        Near.Equal(new(0, 2, 2), apple.LocalPosition);
        Near.Equal(Vector3.One, apple.Scale);

        carrier.Rotation = Quaternion.Identity;
        apple.SetParent(null);
        // With the carrier upright, the local place gives (10, 0, 0) + 0.5 * (0, 2, 2). The apple
        // had taken on a local yaw of -90 to keep facing +z, so it now faces -x.
        Near.Equal(new(10, 1, 1), apple.Position);
        Near.Equal(-Vector3.UnitX, apple.Forward);
        Assert.Contains(apple.Owner, _world.Scene.Roots);
    }

    private SceneObject Watched(string name) => new SceneObject(name).With(new Witness(_seen));

    private string Seen()
    {
        var seen = string.Join(' ', _seen);
        _seen.Clear();
        return seen;
    }

    private sealed class Witness(List<string> seen) : Script
    {
        [Inject]
        public void Construct(Clock _) => Note("inject");

        protected override void OnCreate() => Note("create");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Reads the owner's name even during injection, so a script must have its owner by then.
        /// </summary>
        private void Note(string step) => seen.Add($"{Owner.Name}:{step}");
    }

    private sealed class Failing : Script
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
