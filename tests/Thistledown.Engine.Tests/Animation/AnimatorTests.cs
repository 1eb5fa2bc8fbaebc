/*
 * Checks how the animator picks, blends and leaves states, using one object and three states. The
 * test class is itself the behaviour of the Swipe state, so entering, leaving and the state's
 * event all write to the shared _seen list in the order they happen. Each test sets a parameter or
 * trigger and then runs frames of the world.
 */
using Thistledown.Engine.Animation;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Animation;

public sealed class AnimatorTests : IStateBehaviour, IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _paw = new SceneObject("paw").At(Vector3.UnitY).Transform;
    private readonly List<string> _seen = [];
    private readonly Animator _animator;

    public AnimatorTests() => _animator = _world.Put(new Animator(
        [_paw],
        new AnimationState("Idle", 1, _ => { }) { Condition = ("IsRunning", 0) },
        new AnimationState("Run", 1, _ => _paw.LocalPosition += Vector3.UnitX) { Condition = ("IsRunning", 1) },
        new AnimationState("Swipe", 1, _ => { })
        {
            Trigger = "Strike", Next = "Idle", Behaviour = this, Events = [new(0.5f, () => _seen.Add("hit"))],
        }));

    public void Dispose() => _world.Dispose();

    void IStateBehaviour.OnStateEnter(Animator animator, AnimationState state) => _seen.Add("enter");

    void IStateBehaviour.OnStateExit(Animator animator, AnimationState state) => _seen.Add("exit");

    [Fact]
    public void A_parameter_fades_into_its_state_which_poses_from_rest_every_frame()
    {
        _animator.SetInteger("IsRunning", 1);
        _world.Run();
        // One frame in, the fade has applied only part of the pose's one unit along X.
        Assert.InRange(_paw.LocalPosition.X, 0.05f, 0.5f);

        _world.Run(100);
        // Run adds 1 to X each time it poses. After a further 100 frames X is still 1, so each
        // frame must start from the rest position instead of adding to the last.
        Near.Equal(new(1, 1, 0), _paw.LocalPosition);
    }

    [Fact]
    public void A_triggered_state_plays_once_with_its_event_and_moves_on()
    {
        _animator.SetTrigger("Strike");
        _world.Run(15);
        Assert.Equal(["enter"], _seen);

        // Long enough for the event to fire once and for Next to lead back to Idle.
        _world.Run(100);
        Assert.Equal(["enter", "hit", "exit"], _seen);
        Assert.Equal("Idle", _animator.State.Name);
    }
}
