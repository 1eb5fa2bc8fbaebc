/*
 * Plays the door's animation forwards on entry and backwards on exit, and signals the new state
 * each time. Neither method examines the collider, so what can work the door depends on the layers
 * that PlayerView assigns.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Holds a door open while someone stands in its trigger.</summary>
public sealed class DoorTriggerView(TweenScript doorAnim) : Component, ITriggerListener
{
    [Inject] private readonly SignalBus _signalBus = null!;

    public void OnTriggerEnter(Collider other)
    {
        doorAnim.Animation.Restart();
        _signalBus.Fire(new DoorOpenedSignal { State = true });
    }

    public void OnTriggerExit(Collider other)
    {
        doorAnim.Animation.PlayBackwards();
        _signalBus.Fire(new DoorOpenedSignal { State = false });
    }
}
