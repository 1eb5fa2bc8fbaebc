/*
 * Tries small scene scripts one at a time in a bare engine host, except for the last test, which
 * puts them into a real place of the game. The constructor loads an empty scene, Put adds an
 * object with the given components to it, Run advances the host in fixed frames, and Hold does the
 * same with keys down. The test framework builds a new instance for each case, so host and scene
 * are not shared between tests, and Dispose ends the host.
 */
using System.Diagnostics;
using Thistledown.Engine;
using Thistledown.Engine.Animation;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;
using Thistledown.Game.Debugging.Scripts;
using Thistledown.Game.Debugging.Utilities;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Debugging;

public sealed class SceneScriptTests : IDisposable
{
    private const float FrameSeconds = 0.05f;

    private readonly EngineHost _host = new(new AssetCatalog());
    private readonly Scene _scene;

    public SceneScriptTests() => _scene = _host.Scenes.LoadNow(new SceneRecipe("Test"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Turning the faces changes the order of the indices, so the first goes from 0 to 1 while the
    /// normal stays up; turning the normals gives -1 and leaves the indices alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 1f)]
    [InlineData(false, true, 0, -1f)]
    public void An_inverter_turns_a_copy_of_the_mesh(bool faces, bool normals, int firstIndex, float normalY)
    {
        var shared = new Mesh([.. Enumerable.Repeat(new Vertex { Normal = Vector3.Up }, 3)], [0, 1, 2]);
        Put(new MeshRenderer(shared), new MeshInverter { InvertFaces = faces, InvertNormals = normals });

        Run(FrameSeconds);

        var shown = Assert.Single(_host.Graphics.Renderers).Mesh;
        Assert.Equal((firstIndex, normalY), (shown.Indices[0], shown.Vertices[0].Normal.Y));
        // The mesh handed in may serve other renderers, so it has to keep its first index 0 and
        // its upward normal.
        Assert.Equal((0, 1f), (shared.Indices[0], shared.Vertices[0].Normal.Y));
    }

    [Fact]
    public void A_grid_spans_its_size_and_is_empty_at_zero()
    {
        var grid = Put(new GridMesh { GridSize = 3 }).Get<MeshRenderer>()!.Mesh;

        Assert.Equal(new Vector2(3), grid.Bounds.Max.XZ);
        Assert.Equal(0, Put(new GridMesh()).Get<MeshRenderer>()!.Mesh.TriangleCount);
    }

    [Fact]
    public void A_delayed_object_comes_on_after_a_second()
    {
        var late = Put().SetActive(false);
        Put(new DelayedSetActive(late));

        // This runs 18 frames, and the 6 below bring the total to 1.2 seconds; the margin on both
        // sides of one second makes the exact frame of the switch unimportant.
        Run(0.9f);
        Assert.False(late.IsActive);
        Run(0.3f);
        Assert.True(late.IsActive);
    }

    [Fact]
    public void A_frame_limiter_takes_over_the_pacing()
    {
        // Set to 60 first, so that the 0 found at the end can only come from the limiter.
        _host.Screen.TargetFrameRate = 60;
        Put(new FrameLimiter(desiredFPS: 20));
        var watch = Stopwatch.StartNew();

        // Two frames at 20 a second must take 100 milliseconds of real time, which is why a
        // stopwatch measures them and not the frame time handed to the host.
        Run(2 * FrameSeconds);

        Assert.True(watch.ElapsedMilliseconds >= 100);
        Assert.Equal((0, false), (_host.Screen.TargetFrameRate, _host.Screen.WaitsForDisplay));
    }

    [Fact]
    public void A_picture_scrolls_and_is_kept_inside_its_parent()
    {
        // An offset of 500 either way lies far outside the parent of 200 by 100, so the clamper
        // has to bring the picture back before the probe reads its place.
        var image = new Image().Sized(40).At(Anchor.Center).With(picture => picture.Offset = new(500, -500));
        var parent = new Widget(image).Sized(200, 100).At(Anchor.Center);
        _host.Ui.Add(parent);
        _host.Ui.Layout();
        var probe = new LocalPosTest(image, parent);
        Put(new ParentPosClamper(image), new RawImageAnimator(image) { HorizontalSpeed = 0.5f }, probe);

        Run(1);

        Assert.Equal(new Vector2(165, 35), probe.LocalPos);
        // One second at a speed of 0.5 scrolls the picture by 0.5; the tolerance takes up the
        // rounding of twenty small steps.
        Assert.Equal(0.5f, image.UvOffset.X, tolerance: 1e-3f);
    }

    [Fact]
    public void The_mover_turns_right_on_D_and_prefers_forward_to_back()
    {
        var probe = new TransformDump();
        Put(new PlayerMoverTest(), probe);

        Hold(1, Key.D);
        Hold(1, Key.W, Key.S);

        // Ending at X 5 needs both rules: a second of D has to leave the mover facing along X, and
        // W has to win over S, since S would lead to -5 and a pair that cancelled out to 0.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), probe.WorldPosition) < 0.01f, $"{probe.WorldPosition}");
    }

    [Fact]
    public void Space_switches_the_shower_off_and_then_on()
    {
        // The states play nothing, as the test looks only at which one the controller's triggers
        // lead to.
        var animator = new Animator([],
            new("On", 1, _ => { }) { Trigger = "OnTrigger" }, new("Off", 1, _ => { }) { Trigger = "OffTrigger" });
        Put(animator, new ShowerAnimController());

        // Space stays down for ten frames, yet each Hold has to count as a single switch.
        Hold(0.5f, Key.Space);
        Assert.Equal("Off", animator.State.Name);
        Hold(0.5f, Key.Space);
        Assert.Equal("On", animator.State.Name);
    }

    [Fact]
    public void A_second_hat_replaces_the_first_at_the_wearer_s_size()
    {
        var anchor = new SceneObject("Anchor").At(Vector3.Up);
        var wearer = new HatWearer(Put().At(Vector3.One, scale: 0.5f).With(anchor).Transform, anchor.Transform);
        var fitting = new HatReparentingTest(wearer, wearer, new ObjectTemplate("Hat", () => new SceneObject("Hat")));
        Put(fitting);

        fitting.DressFirst();
        fitting.DressSecond();
        Run(FrameSeconds);

        // Both hats were put on before any frame ran, and one frame later only one may hang on the
        // anchor, at the wearer's scale of 0.5.
        var hat = Assert.Single(anchor.Transform.Children);
        Assert.Equal((anchor.Transform.Position, new Vector3(0.5f)), (hat.Position, hat.Scale));
    }

    [Fact]
    public void In_a_real_place_the_walker_follows_a_drag_the_hoverer_finds_its_height_and_the_help_key_outlives_the_place()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (place, start) = (game.Engine.Scenes.Active!, game.Position);
        var walker = place.Add(new SceneObject("Walker").At(start)
            .With(new NavAgent(), new NavTestController { Speed = 10, GroundMask = LayerMask.Of(Layers.Terrain) }));
        // Starts 9 above the ground, well away from the height of 2 that it has to find by itself.
        var hoverer = place.Add(new SceneObject("Hoverer").At(start + Vector3.Up * 9)
            .With(new RotationTESteeee(walker.Transform)));
        place.Add(new SceneObject("Help key").With(new Testeer()));

        game.Drag(new(960, 700), new(960, 400));
        Assert.InRange(walker.Transform.Position.Z - start.Z, 0.5f, 2);
        Assert.Equal(start.Y + 2, hoverer.Transform.Position.Y, tolerance: 0.2f);

        // The help key was added to the place just left, so an answer to Space in the Forest shows
        // that it was not unloaded with it. The error is announced before the press that causes
        // it, and closing the wiki shows that its window did open.
        game.TravelTo("Forest");
        game.ExpectError("test-question");
        game.Press(Key.Space);
        game.Click(InputActionId.CloseWiki);
    }

    private SceneObject Put(params Component[] components) => _scene.Add(new SceneObject("Subject").With(components));

    private void Run(float seconds)
    {
        // The quotient is rounded because float division can miss a whole number by a hair, which
        // could add a frame; 0.9 seconds gives 18.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            _host.RunFrame(FrameSeconds);
    }

    private void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            _host.Input.Queue.PressKey(key);
        Run(seconds);
        foreach (var key in keys)
            _host.Input.Queue.ReleaseKey(key);
        // One more frame lets the release be read by itself; without it, a second Hold of the same
        // key would queue its press right behind the release.
        Run(FrameSeconds);
    }
}
