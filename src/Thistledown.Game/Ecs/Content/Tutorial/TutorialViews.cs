/*
 * Scene objects of the tutorial that show or hide themselves on signals. Each subscribes when
 * created and keeps the subscription until it is destroyed, so that hiding the object does not end
 * it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Tutorial;

/// <summary>A place to walk to. It says when the player has got there, and goes.</summary>
public sealed class TutorialPointView(float radius = 1f) : Script
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    private Group<GameEntity> _players = null!;
    private IDisposable? _hiding;

    protected override void OnCreate()
    {
        _players = _contexts.game.GetGroup(GameMatcher.PlayerInput);
        // Hiding hangs on the signal and not on the distance check, so a CircleReachedSignal fired
        // elsewhere hides this point too.
        _hiding = _signalBus.Subscribe<CircleReachedSignal>(() => Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        // With no player in the world nothing happens. The player must already have a position,
        // and a distance of exactly the radius does not count as reached.
        if (_players.GetSingleEntity() is { } player && Vector3.Distance(player.position.Value, Transform.Position) < radius)
            _signalBus.Fire<CircleReachedSignal>();
    }

    protected override void OnDestroy() => _hiding?.Dispose();
}

/// <summary>Hides its object until the player has something to bring there.</summary>
public sealed class TutorialBasketView : Component
{
    [Inject] private readonly SignalBus _signalBus = null!;

    private IDisposable? _showing;

    protected override void OnCreate()
    {
        // Subscribed before the object is hidden, as this signal is what brings it back.
        _showing = _signalBus.Subscribe<TutorialShowBasketSignal>(OnShowBasket);
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => _showing?.Dispose();

    private void OnShowBasket() => Owner.SetActive(true);
}
