/*
 * Switches cameras in two steps, by way of a flag. A request entity in the meta context is turned
 * into the disabled flag on the player's camera and then destroyed; any change of that flag is in
 * turn copied to the Enabled property of the engine's camera.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

public sealed class EnablePlayerCameraSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta, MetaMatcher.EnablePlayerCamera.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EnablePlayerCameraSystem));

    private readonly Group<GameEntity> _playerCamera = contexts.game.GetGroup(GameMatcher.PlayerCamera);

    protected override bool Filter(MetaEntity entity) => entity.hasEnablePlayerCamera;

    protected override void Execute(MetaEntity command)
    {
        if (_playerCamera.GetSingleEntity() is { } camera)
            camera.isCameraDisabled = !command.enablePlayerCamera.State;
        else
            Log.Err("Enabling command was issued when there is no player camera entity");
        // The request is spent even when no camera was found, so it does not take effect later.
        command.Destroy();
    }
}

/// <summary>The one place where cameras are switched on and off; everyone else sets the flag.</summary>
public sealed class DisableCameraSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.CameraDisabled.AddedOrRemoved())
{
    /// <summary>
    /// The flag can change on an entity without a camera, which has nothing to switch.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasCamera;

    protected override void Execute(GameEntity entity) => entity.camera.Value.Enabled = !entity.isCameraDisabled;
}
