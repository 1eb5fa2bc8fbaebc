/*
 * Builds the object graph and the signal routes that last for the whole run. InstallBindings is
 * the entry point: it binds controllers, then services, then contexts, features and nested
 * installers, and ends with input routes, signal declarations and shared pools. Objects marked
 * AtOnce are created without waiting to be asked for, those marked WithHooks also get their
 * lifecycle callbacks, and the rest only have a binding. Since binding order is also delivery
 * order, moving a line can change which handler hears a signal first.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Files;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Core.Utilities;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ecs.Content.FamilyAi;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.SpawnTimers;
using Thistledown.Game.Ecs.Content.YardTrash;
using Thistledown.Game.Ecs.Simulation;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Combat;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.Services.Ads;
using Thistledown.Game.Services.Audio;
using Thistledown.Game.Services.Cloud;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.Services.Social;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.State.Saving;
using Thistledown.Game.Ui.Features.HouseAd;
using Thistledown.Game.Ui.Features.InputBlocker;
using Thistledown.Game.Ui.Screens.Markers;

namespace Thistledown.Game.Composition;

/// <summary>
/// Wires everything that lives for the whole run. The order matters: objects are created, hooks are called and routed
/// signals are delivered in the order they are bound here.
/// </summary>
public sealed partial class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        InstallControllers();
        InstallServices();
        Single<SceneChangeController>().WithHooks();
        Install(new PlayerStateRoutesInstaller());
        Route<StartSceneLoadSignal, EcsGameController>(world => world.OnSceneLoadStarted());
        // GameController's route for the same signal is bound earlier, in InstallControllers, so
        // CurrentLocationId already names the new location when the world's handler runs.
        Route<SceneLoadedSignal, EcsGameController>(world => world.OnSceneLoadCompleted());
        Single<MapContext>();
        Single<MapRegistry>();
        Single<PlayerContext>();
        Single<UiBlockContext>();
        InstallFeatures();
        Single<MainThreadDispatcher>().WithHooks();
        Install(new ProgressRewardInstaller());
        Single<AdsEventController>().AtOnce();
        InstallInputSignals();
        DeclareSharedSignals();
        Single<EntityConfigService>();
        Install(new PlayerWindowTabsInstaller());
        // The pools are handed over ready made with their two numbers. Each element type has its
        // own pool, which everyone who asks for that type shares.
        Instance(new ListPool<ItemTimerData>(size: 10, itemCapacity: 5));
        Instance(new ListPool<Action<SceneObject>>(size: 10, itemCapacity: 5));
        // Bound last, so its hooks are called after those of the objects bound above.
        Single<EcsFixedGameController>().WithHooks();
    }

    private void InstallControllers()
    {
        // The constructor sets the first location and the frame rate, so this object must exist
        // from the start. It takes PlayerStateController and GameStateController, which are bound
        // further down, so creation has to wait until those bindings exist.
        Single<GameController>().AtOnce();
        Route<SceneLoadCompletedSignal, GameController>(game => game.OnLoadingFinished());
        Route<PlayerCreatedSignal, GameController>(game => game.OnPlayerCreated());
        // SceneLoadedSignal and SceneLoadCompletedSignal are different steps: this one updates the
        // current location, while the other leads to character creation or to the start of play.
        Route<SceneLoadedSignal, GameController>((game, signal) => game.OnSceneLoaded(signal));
        Single<CloudSdkService>().AtOnce();
        Single<SocialSdkService>().AtOnce();
        Single<PlayerStateController>().WithHooks();
        Single<SettingsController>().WithHooks();
        Single<GameStateController>().AtOnce();
        Single<GameInputController>().AtOnce();
        Single<InputManager>();
        Single<EcsGameController>().WithHooks();
        // All gesture recognition happens in Tick, so without its hooks this controller would
        // raise no gesture.
        Single<TouchController>().WithHooks();
        Single<InputController>().WithHooks();
        Single<AudioController>().WithHooks();
        Single<FamilyController>().AtOnce();
        Route<SpawnFamilyMemberSignal, FamilyController>((family, signal) => family.OnSpawnFamilyMember(signal));
        Single<ServerTimeController>().AtOnce();
        Single<ItemUtils>().AtOnce();
        Single<PreviewCharController>();
        Single<DecorPreviewController>();
        Single<SerializeTimersController>().WithHooks();
        // GameController hears this signal first, so it has already fired CreatePlayerSignal or
        // GameStartSignal when the timers are told.
        Route<SceneLoadCompletedSignal, SerializeTimersController>(timers => timers.OnLocationLoaded());
        Route<SceneChangeStartedSignal, SerializeTimersController>(timers => timers.OnSceneLoadStarted());
        Single<LocationTimersSerializeService>().AtOnce();
        // Its work hangs on a subscription made in its constructor. Created on demand, it would
        // miss the scenes loaded before someone asked for it.
        Single<GcController>().AtOnce();
    }

    private void InstallServices()
    {
        Single<ITimeService, EngineTimeService>();
        // Whoever asks for IFileService gets encrypted writes. The encrypted service makes its own
        // plain FileService, which is why that class has no binding here.
        Single<IFileService, EncryptedFileService>();
        Single<IRandomService, EngineRandomService>();
        Single<IInputService, MappedInputService>();
        Single<IRuntimeMaterialLoader, KeyedMaterialLoader>();
        Single<IRuntimePrefabLoader, KeyedPrefabLoader>();
        // Needs no hooks, unlike TouchController, because it reads the devices whenever it is
        // asked.
        Single<ITouchService, EngineTouchService>();
        Single<IAdsController, SdkAdsController>();
        Single<IAdsSdk, HouseAds>();
        Single<HouseAdContext>();
        Single<SaveFolder>();
        Install(new ServersInstaller());
        Single<ViewConfigService>();
        Single<CombatService>();
        Single<CameraClearance>();
        Single<OpenLawn>();
        Single<LayerTable>().WithHooks();
        Single<SocialUtils>();
        Single<DebugConsole>();
        Single<Variables>().AtOnce();
        Single<InputDebug>();
        Single<AiDebugOverlay>().WithHooks();
    }
}
