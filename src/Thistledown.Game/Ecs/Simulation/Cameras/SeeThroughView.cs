using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>
/// Lets the player's camera see through a tall thing, such as a basket, a decoration or an animal, while it stands between the
/// camera and the hedgehog. Pulling the camera in instead would only bring it down behind the very thing in the way.
/// </summary>
public sealed class SeeThroughView : Script
{
    private const float SeenThrough = 0.3f;
    private const float FadeSeconds = 0.2f;

    // The hedgehog is in sight while its middle or the top of its back is.
    private const float Middle = 0.8f, Back = 1.8f;

    [Inject] private readonly Contexts _contexts = null!;
    private List<MeshRenderer> _renderers = [];
    private float _opacity = 1f;

    /// <summary>1 while nothing is seen through it.</summary>
    public float Opacity => _opacity;

    protected override void OnStart() => _renderers = Owner.GetInChildren<MeshRenderer>(includeInactive: true);

    protected override void OnLateUpdate()
    {
        var wanted = IsInTheWay() ? SeenThrough : 1f;
        if (_opacity == wanted)
            return;

        _opacity = Scalar.MoveTowards(_opacity, wanted, Clock.DeltaTime * (1f - SeenThrough) / FadeSeconds);
        foreach (var renderer in _renderers)
            renderer.Opacity = _opacity;
    }

    private bool IsInTheWay()
    {
        if (Host.Graphics.MainCamera is not { } camera
            || camera.Owner.GetLinkedEntity<GameEntity>() is not { isPlayerCamera: true }
            || !_contexts.game.hasFollowCameraTarget
            || _contexts.game.followCameraTarget.Entity.Value is not { hasTransform: true } target)
            return false;

        var (eye, feet) = (camera.Transform.Position, target.transform.Value.Position);
        foreach (var renderer in _renderers)
        {
            var bounds = renderer.WorldBounds;
            if (renderer.IsLive && (bounds.Crosses(eye, feet + Vector3.Up * Middle) || bounds.Crosses(eye, feet + Vector3.Up * Back)))
                return true;
        }

        return false;
    }
}
