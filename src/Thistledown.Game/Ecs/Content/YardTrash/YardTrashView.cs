using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.YardTrash;

/// <summary>A pile moves on until it has touched nothing for a second; from then on it waits for the player.</summary>
public sealed class YardTrashView(Collider collider, NavObstacle obstacle, TweenScript growth, ParticleEmitter sweepings)
    : Script, IViewComponent, ITriggerListener, ITrashCollectedListener
{
    private const float SettlingSeconds = 1f;

    // Until then the object may not stand where its entity does.
    private const int FramesBeforeContact = 3;

    private GameContext _game = null!;
    private EntityRef<GameEntity> _entity;
    private Routine? _settling;
    private bool _isEnabled;
    private bool _isCollected;

    public void Initialize(Contexts contexts, GameEntity entity)
    {
        (_game, _entity) = (contexts.game, entity);
        entity.AddTrashCollectedListener(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_isEnabled)
        {
            MoveOn();
        }
        else if (!_isCollected && IsPlayer(other) && _entity.Value is { isDestroyed: false } pile)
        {
            _game.CreateEntity().AddYardTrashCloseCommand(true);
            _game.ReplaceYardTrashTarget(pile);
        }
    }

    // The new spot may touch the very thing that the old one did, and then nothing enters.
    public void OnTriggerStay(Collider other)
    {
        if (!_isEnabled)
            MoveOn();
    }

    public void OnTriggerExit(Collider other)
    {
        // Between two piles, the player may have reached the next before leaving this one.
        if (_isCollected || !IsPlayer(other) || !_game.hasYardTrashTarget || _game.yardTrashTarget.Entity.Value != _entity.Value)
            return;

        _game.CreateEntity().AddYardTrashCloseCommand(false);
        _game.RemoveYardTrashTarget();
    }

    public void OnTrashCollected(GameEntity entity)
    {
        _isCollected = true;
        growth.Animation.PlayBackwards();
        sweepings.IsEmitting = true;
    }

    protected override void OnCreate() => collider.Enabled = obstacle.Enabled = sweepings.IsEmitting = false;

    protected override void OnStart()
    {
        _settling = StartRoutine(Settle());
        StartRoutine(EnableCollider());
    }

    private static bool IsPlayer(Collider other) => other.Character() is { hasPlayerInput: true };

    private void MoveOn()
    {
        _entity.Value?.isYardTrashReplaceRequest = true;
        _settling?.Stop();
        _settling = StartRoutine(Settle());
    }

    private IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(SettlingSeconds);
        _isEnabled = obstacle.Enabled = true;
    }

    private IEnumerable<Wait> EnableCollider()
    {
        for (var frame = 0; frame < FramesBeforeContact; frame++)
            yield return Wait.Frame;
        collider.Enabled = true;
    }
}
