using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.DropPoints;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Assets.Gatherables;

/// <summary>
/// Makes an item pop up, bob, hop and make way for the player. The game moves the item's root at a stroke; only what is
/// seen takes its time. The glint and the shadow share an object, which stays on the ground under the body.
/// </summary>
internal sealed class ItemMotion(Transform body, ParticleEmitter glint, BlobShadow shadow)
    : Script, IViewComponent, IPickedUpListener, IPickedUpRemovedListener
{
    private const float PopSeconds = 0.5f;
    private const float HopSeconds = 0.32f;
    private const float HopHeight = 1.6f;
    private const float TossSeconds = 0.45f;
    private const float TossHeight = 2.6f;
    private const float BobHeight = 0.3f;
    private const float BobRadiansPerSecond = 2.6f;
    private const float TurnDegreesPerSecond = 35f;
    private const float GapBeside = 2.3f;
    private const float GapAhead = 2.4f;
    private const float MakesWayFrom = 3.8f;
    private const float MakeWayRate = 16f;

    // A thing put down lies dead centre, and must not waver between the two sides.
    private const float RightHandBias = 0.3f;

    // Small enough for the player to see the way past it.
    private const float CarriedSize = 0.78f;

    // The whole item is shrinking by then; this keeps it in sight until it is in the basket.
    private const float TossedSize = 1.3f;

    // Turned to the camera behind, an item shows its best side.
    private static readonly Quaternion CarriedTurn = Quaternion.Euler(7f, 180f, 8f);

    private Group<GameEntity> _dropPoints = null!;
    private Group<GameEntity> _players = null!;
    private BasketMotion? _basket;
    private bool _isCarried;
    private float _age;
    private float _sinceHop;
    private Vector3 _aside;
    private Pose _hopStart;
    private Pose _shown;

    public void Initialize(Contexts contexts, GameEntity entity)
    {
        _dropPoints = contexts.game.GetGroup(GameMatcher.DropPoint);
        _players = contexts.game.GetGroup(GameMatcher.MainPlayer, GameMatcher.Transform);
        entity.AddPickedUpListener(this);
        entity.AddPickedUpRemovedListener(this);
        Become(isCarried: false, basket: null);
        (_age, _sinceHop) = (0f, HopSeconds);
    }

    public void OnPickedUp(GameEntity entity) => Become(isCarried: true, basket: null);

    public void OnPickedUpRemoved(GameEntity entity)
    {
        var dropPoint = entity.isItemCollected ? _dropPoints.DropPointAt(Transform.Position) : null;
        Become(isCarried: false, dropPoint?.view.Value.Get<BasketMotion>());
        _basket?.CatchIn(TossSeconds);
    }

    protected override void OnLateUpdate()
    {
        _age += Clock.DeltaTime;
        _sinceHop += Clock.DeltaTime;
        _aside = Vector3.Lerp(OutOfTheWay(), _aside, MathF.Exp(-MakeWayRate * Clock.DeltaTime));
        shadow.Transform.Position = Transform.Position + _aside;

        var (seconds, height) = _basket is null ? (HopSeconds, HopHeight) : (TossSeconds, TossHeight);
        var (goal, share) = (RestingPose(), MathF.Min(_sinceHop / seconds, 1f));
        _shown = share >= 1f ? goal : new Pose(
            Vector3.Lerp(_hopStart.Position, goal.Position, Ease.OutQuad.At(share)) + Vector3.Up * (float.SinPi(share) * height),
            Quaternion.Slerp(_hopStart.Rotation, goal.Rotation, share),
            float.Lerp(_hopStart.Size, goal.Size, share));

        (body.Position, body.Rotation) = (_shown.Position, _shown.Rotation);
        body.LocalScale = new Vector3(_shown.Size * Ease.OutBack.At(_age / PopSeconds));
    }

    private void Become(bool isCarried, BasketMotion? basket)
    {
        (_isCarried, _basket, _hopStart, _sinceHop) = (isCarried, basket, _shown, 0f);
        shadow.Enabled = glint.IsEmitting = !isCarried && basket is null;
    }

    /// <summary>How far the body must stand off for the hedgehog to pass it, or to stand where it lies.</summary>
    private Vector3 OutOfTheWay()
    {
        var step = Vector3.Zero;
        foreach (var player in _players)
        {
            var walker = player.transform.Value;
            var offset = Transform.Position - walker.Position;
            var (across, along) = (Vector3.Dot(offset, walker.Right), Vector3.Dot(offset, walker.Forward));
            var shift = across > -RightHandBias ? MathF.Max(GapBeside - across, 0f) : MathF.Min(-GapBeside - across, 0f);
            step += walker.Right * (shift * Scalar.SmoothStep(MakesWayFrom, GapAhead, MathF.Abs(along)));
        }

        return step;
    }

    private Pose RestingPose()
    {
        if (_isCarried)
            return new Pose(Transform.Position, Transform.Rotation * CarriedTurn, CarriedSize);

        // Where it lies sets each item's beat apart from its neighbours'.
        var beat = _age + Transform.Position.X + Transform.Position.Z;
        var turned = Quaternion.Euler(0f, beat * TurnDegreesPerSecond, 0f);
        var lift = BobHeight * (1f + MathF.Sin(beat * BobRadiansPerSecond)) / 2f;
        return _basket is null
            ? new Pose(Transform.Position + _aside + Vector3.Up * lift, turned, 1f)
            : new Pose(_basket.Mouth, turned, TossedSize);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Size);
}
