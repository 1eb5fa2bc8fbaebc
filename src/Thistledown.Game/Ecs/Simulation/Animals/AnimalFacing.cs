/*
 * Keeps a yaw of its own and, late in each frame, eases it towards the wanted direction as seen
 * from the leaning transform.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Animals;

/// <summary>
/// An animal's entity only leans with the ground. This turns its model the way it goes, or towards whom it strikes.
/// </summary>
public sealed class AnimalFacing(Transform model) : Script, IViewComponent
{
    private EntityRef<GameEntity> _animal;
    private float _yaw;

    public void Initialize(Contexts contexts, GameEntity entity) => _animal = entity;

    protected override void OnLateUpdate()
    {
        if (_animal.Value is not { hasLookAtDir: true, hasLerpLookAt: true } animal)
            return;

        var wanted = animal.isAttackState && animal.LivingTarget() is { } target
            ? target.position.Value - animal.position.Value
            : animal.lookAtDir.Direction;
        var local = Quaternion.Conjugate(Transform.Rotation) * wanted;
        // Straight up or down has no bearing, so the model keeps its last yaw.
        if (local.XZ == Vector2.Zero)
            return;

        var turn = Scalar.DeltaAngle(_yaw, local.Bearing);
        // The exponential makes the easing independent of frame length: at speed 5, one frame of
        // 0.1 seconds covers about 39% of the remaining turn, and two of 0.05 cover the same.
        _yaw += turn * (1f - MathF.Exp(-animal.lerpLookAt.Speed * Host.Clock.DeltaTime));
        model.LocalRotation = Quaternion.Euler(0f, _yaw, 0f);
    }
}
