/*
 * Creates the entities for the player, the camera, the family, items and animals, and adds the
 * components by which other systems find and drive them. Player and family share one hedgehog
 * base, dressed from saved decor, and their methods then add what sets them apart. Both are placed
 * by the scene's start marker, so the markers must be published before anyone is spawned. An
 * unknown family id is logged and left out, while an unknown item or animal throws before an
 * entity exists.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Ecs.Content.Markers;
using Thistledown.Game.Ecs.Content.WornDecor;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Game.Ecs.Simulation.Orientation;
using Thistledown.Game.Ecs.Simulation.Players;
using Thistledown.Game.Ecs.Simulation.Transforms;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>Builds the main entities, each with its fixed set of components. The pools give them their views.</summary>
public sealed class EntityConfigService(
    Contexts world,
    AnimalSettings[] animals,
    GameStateController gameState,
    GameController game,
    SignalBus signalBus,
    PlayerStateController playerState,
    ItemUtils items,
    IRandomService random)
{
    private const float PlayerRotateSpeed = 135f;
    private const float PlayerMoveSpeed = 18f;
    private const float PlayerLeanSeconds = 0.5f;
    private const float FamilyScatter = 1f;

    /// <summary>Of the body that triggers meet, at full size.</summary>
    private const float HedgehogRadius = 2f;

    private const float ChildScale = 0.3f;
    private const float MateScale = 0.5f;
    private const float AnimalAggressionRadius = 10f;
    private const float AnimalHealth = 50f;
    private const float AnimalLeanSeconds = 0.3f;

    public GameEntity SpawnPlayer(Contexts contexts, GroundPositionMarker[] markers)
    {
        var start = markers.Named(WorldIds.StartMarker);
        var player = CreateHedgehog(contexts, WorldIds.Player, playerState.PlayerData.Decor, start.Position, start.Rotation);
        player.AlignWithSurfaceLerp(PlayerLeanSeconds);
        player.AddPlayerInput(0f, 0f);
        player.AddPlayerStats(PlayerRotateSpeed, PlayerMoveSpeed);
        player.isMainPlayer = true;
        player.AddPlayerId(WorldIds.Player);
        player.TakeUpRoom(HedgehogRadius * ConfigurePlayerSystem.PlayerScale);
        contexts.game.ReplaceFollowCameraTarget(player);

        // The proxies are not kept here; they are reached through the listener components they add
        // to the player.
        new PickupItemSignalProxy(signalBus).ListenTo(player);
        new PutDownSignalProxy(signalBus).ListenTo(player);
        new DropPointReachedCallbackProxy(signalBus).ListenTo(player);
        return player;
    }

    public GameEntity SpawnPlayerCam(Contexts contexts)
    {
        var camera = contexts.game.CreateEntity();
        // Only the view's id and a flag are set here; the camera entity starts without a position
        // component.
        camera.AddViewId(WorldIds.PlayerCamera);
        camera.isPlayerCamera = true;
        return camera;
    }

    /// <summary>Null when the player's family has no such member.</summary>
    public GameEntity? SpawnFamily(Contexts contexts, GroundPositionMarker[] markers, string id)
    {
        if (playerState.PlayerData.FindFamily(each => each.Id == id) is not { } saved)
        {
            Log.Err($"Family member with id {id} not found");
            return null;
        }
        // Members come both from the spawning at a location's start and from the signal for a
        // newly named one, so the same id can be asked for twice.
        if (contexts.game.GetEntityWithId(id) is not null)
        {
            Log.Err($"Family member with id {id} is left out: the id is taken");
            return null;
        }

        var start = markers.Named(WorldIds.StartMarker);
        // Up to 1 unit aside on X and on Z, so that the members don't all stand on the marker
        // itself; the height stays the marker's.
        var aside = new Vector3(random.Range(-FamilyScatter, FamilyScatter), 0f, random.Range(-FamilyScatter, FamilyScatter));
        var member = CreateHedgehog(contexts, id, saved.Decor, start.Position + aside, start.Rotation);
        member.AlignWithSurface();
        member.isApplyPositionToTransform = true;
        // Child is tested first, so an id with both words gets 0.3. Case does not matter, and an
        // id with neither word stays full size.
        var scale = id.Contains("child", StringComparison.OrdinalIgnoreCase) ? ChildScale
            : id.Contains("mate", StringComparison.OrdinalIgnoreCase) ? MateScale
            : 1f;
        // The scale is one of three constants, so the exact comparison holds; a full-size member
        // gets no scale component.
        if (scale != 1f)
            member.AddUniformScale(scale);
        // The radius shrinks with the body: 2 * 0.3 = 0.6 for a child, 2 * 0.5 = 1 for a mate.
        member.TakeUpRoom(HedgehogRadius * scale);

        var isHome = game.CurrentLocationId == GameController.HomeLocationId;
        member.AddRegionId(isHome ? WorldIds.YardRegion : WorldIds.DefaultRegion);
        member.AddAiAgent(gameState.State.FamilyData.Speed);
        member.isFamily = true;
        return member;
    }

    public GameEntity CreateItemEntityWithId(string id)
    {
        var data = gameState.State.Items.FirstOrDefault(each => each.Id == id)
            ?? throw new KeyNotFoundException($"The catalogue has no item {id}");

        // Uses the contexts given to the constructor, unlike the spawn methods, which take theirs
        // from the caller.
        var item = world.game.CreateEntity();
        item.AddViewId(data.PrefabId);
        item.AddItemId(id);
        item.isSerializableTimer = true;
        item.isResource = data.ItemType == CollectibleType.Resource;
        if (data.ItemType == CollectibleType.Food)
            item.AddFood(data.RestoresHp);
        item.AddPosition(Vector3.Zero);
        new ItemPickedUpSignalProxy(signalBus).ListenTo(item);
        return item;
    }

    /// <summary>An animal without a view. Those of the scenes get their components from their views instead.</summary>
    public GameEntity CreateAnimalEntity(GameContext context, PrefabType kind)
    {
        var settings = animals.FirstOrDefault(each => each.AnimalPrefab == kind)
            ?? throw new KeyNotFoundException($"The animal {kind} has no settings");

        var animal = context.CreateEntity();
        animal.AddRotation(Quaternion.Identity);
        animal.isWanderState = true;
        // Aggression radius and health are the same for every kind, while the walking speed below
        // comes from the kind's settings.
        animal.AddAggressive(AnimalAggressionRadius);
        animal.AddHealth(AnimalHealth, AnimalHealth);
        animal.AddAnimalSettings(settings);
        animal.AddAiAgent(settings.WalkSpeed);
        animal.AddLerpSurfaceRotation(AnimalLeanSeconds, Quaternion.Identity);
        return animal;
    }

    private GameEntity CreateHedgehog(Contexts contexts, string id, ReadonlyDecor decor, Vector3 position, Quaternion rotation)
    {
        var hedgehog = contexts.game.CreateEntity();
        // The template is the player's for everyone; the id below is the hedgehog's own.
        hedgehog.AddViewId(WorldIds.Player);
        hedgehog.AddId(id);
        hedgehog.Dress(decor, items);
        hedgehog.AddPosition(position);
        hedgehog.AddRotation(rotation);
        hedgehog.CheckIfMoving();
        return hedgehog;
    }
}
