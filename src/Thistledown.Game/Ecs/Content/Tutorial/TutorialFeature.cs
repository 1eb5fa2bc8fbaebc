using Thistledown.Engine.Entities;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Tutorial;

public sealed class TutorialFeature(
    SignalBus signalBus, Contexts contexts, TutorialController tutorial, GameController game, GameStateController gameState)
    : Feature(new TutorialResourceConfigSystem(signalBus, contexts, tutorial, game, gameState));

/// <summary>Locks the items of the tutorial's location until a step frees them, and reports their pick-up.</summary>
public sealed class TutorialResourceConfigSystem(
    SignalBus signalBus, Contexts contexts, TutorialController tutorial, GameController game, GameStateController gameState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Collectable.Added(), GameMatcher.Collider.Added())
{
    // The home is first loaded before the step that leads there has ended, so the location counts too.
    protected override bool Filter(GameEntity item) =>
        !tutorial.IsTutorialSceneCompleted
        && game.CurrentLocationId == gameState.State.GameConfig.TutorialSceneId
        && item is { isCollectable: true, hasCollider: true };

    protected override void Execute(GameEntity item)
    {
        item.collider.Collider.Enabled = false;
        item.AddPickedUpListener(new PickListener(signalBus));
    }

    private sealed class PickListener(SignalBus signalBus) : IPickedUpListener
    {
        private bool _used;

        public void OnPickedUp(GameEntity entity)
        {
            if (_used)
                return;
            _used = true;
            signalBus.Fire<TutorialResourcePickedUpSignal>();
        }
    }
}
