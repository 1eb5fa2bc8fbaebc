using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Markers;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.YardTrash;

public sealed class YardTrashFeature(
    Contexts contexts, SignalBus bus, YardTrashController trash, GameController game, TutorialController tutorial,
    GameStateController gameState, TimeProvider time, OpenLawn lawn) : Feature(
    new YardTrashTimerSystem(contexts),
    new YardTrashSpawnSystem(contexts, trash, game, tutorial, gameState.State.YardTrashData, time, lawn),
    new YardTrashPlaceSystem(contexts, trash, lawn),
    new YardTrashCloseSystem(contexts, bus),
    new ClearYardTrashSystem(contexts),
    new RotatePlayerToTrashSystem(contexts));

/// <summary>Trash is counted on coming home, so there is nothing to watch meanwhile.</summary>
public sealed class YardTrashTimerSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.PlayerCamera))
{
    protected override void Execute(GameEntity camera) { }
}

/// <summary>
/// On coming home, adds the piles that have gathered since the last clearing and puts them all in the yard. A pile kept from
/// before the yard was laid out as it is now is moved off whatever has since been planted or paved over it.
/// </summary>
public sealed class YardTrashSpawnSystem(
    Contexts contexts, YardTrashController trash, GameController game, TutorialController tutorial,
    YardSpawnableTrashData config, TimeProvider time, OpenLawn lawn)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    public const string ViewName = "Misc/yard_trash";

    protected override bool Filter(GameEntity announcement) =>
        game.CurrentLocationId == GameController.HomeLocationId && tutorial.IsTutorialCompleted;

    protected override void Execute(GameEntity announcement)
    {
        trash.ResetIndexes();
        Accrue();
        for (var i = 0; i < trash.Data.PositionsCount; i++)
        {
            var (stored, pile) = (trash.Data.GetPositions(i), contexts.game.CreateEntity());
            var position = stored.Position;
            if (!lawn.IsOpen(position))
                trash.ReplacePosAtIndex(stored.Index, position = lawn.RandomSpot());

            pile.AddResourceView(ViewName);
            pile.AddPosition(position);
            pile.AddIndex(stored.Index);
            pile.isApplyPositionOneTime = true;
            pile.isYardTrash = true;
        }
    }

    /// <summary>
    /// Adds a pile for each whole period since the trash was last counted, and moves that time on by the periods used, so that
    /// each hour brings its trash once however often the player comes home. A time ahead of the clock, which was set back, counts
    /// from now.
    /// </summary>
    private void Accrue()
    {
        var (now, period) = (TimeUtils.DateTimeToLong(time.LocalNow()), config.HoursPerItem * TimeSpan.TicksPerHour);
        var counted = Math.Min(trash.Data.LastClearTime, now);
        var added = 0;
        for (var due = (now - counted) / period; added < due && trash.Data.PositionsCount < config.MaxItems; added++)
            trash.AddPosition(trash.Data.PositionsCount, lawn.RandomSpot());

        if (counted + added * period != trash.Data.LastClearTime)
            trash.SetLastTime(counted + added * period);
    }
}

/// <summary>Gives the piles that landed on something another spot.</summary>
public sealed class YardTrashPlaceSystem(Contexts contexts, YardTrashController trash, OpenLawn lawn)
    : BatchReactiveSystem<GameEntity>(contexts.game, GameMatcher.YardTrashReplaceRequest.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(YardTrashPlaceSystem));

    protected override bool Filter(GameEntity pile) => pile.isYardTrashReplaceRequest;

    protected override void Execute(ReadOnlySpan<GameEntity> piles)
    {
        foreach (var pile in piles)
        {
            pile.ReplacePosition(lawn.RandomSpot());
            pile.isApplyPositionOneTime = true;
            pile.isYardTrashReplaceRequest = false;
            trash.ReplacePosAtIndex(pile.index.Value, pile.position.Value);
        }

        Log.Info($"Replaced {piles.Length} objects");
    }
}

public sealed class YardTrashCloseSystem(Contexts contexts, SignalBus bus)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.YardTrashCloseCommand.Added())
{
    protected override bool Filter(GameEntity command) => command.hasYardTrashCloseCommand;

    protected override void Execute(GameEntity command)
    {
        bus.Fire(new TrashIsCloseSignal { Enabled = command.yardTrashCloseCommand.Enabled });
        command.Destroy();
    }
}

public sealed class ClearYardTrashSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.YardTrash);

public sealed class RotatePlayerToTrashSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.TrashCollected.Added())
{
    private readonly Group<GameEntity> _players = contexts.game.GetGroup(GameMatcher.PlayerInput);

    protected override bool Filter(GameEntity pile) => pile is { isTrashCollected: true, hasPosition: true };

    protected override void Execute(GameEntity pile)
    {
        foreach (var player in _players)
            player.ReplaceLookAtDir(pile.position.Value - player.position.Value);
    }
}

/// <summary>
/// Spots for trash in the yard: on open lawn, off the paths and beds, clear of what is solid, and where the player can get to.
/// </summary>
public sealed class OpenLawn(Contexts contexts, NavigationWorld navigation)
{
    /// <summary>So many draws nearly always find open lawn; should none, a pile still lands in the yard.</summary>
    private const int Draws = 60;

    /// <summary>From its middle to the leaves at its edge.</summary>
    private const float PileReach = 2.5f;

    private GameEntity Region => contexts.game.GetEntityWithId(WorldIds.YardRegion)!;

    private BoundsPolygon Yard => Region.polygonBounds.Polygon;

    public Vector3 RandomSpot()
    {
        var spot = Yard.GetRandomPointInPoly();
        for (var draw = 1; draw < Draws && !IsOpen(spot); draw++)
            spot = Yard.GetRandomPointInPoly();
        return spot;
    }

    public bool IsOpen(Vector3 spot)
    {
        foreach (var area in Yard.KeptClear)
        {
            if (area.DistanceTo(spot.XZ) < PileReach)
                return false;
        }

        var start = contexts.game.positionPoints.Markers.Named(WorldIds.StartMarker).Position;
        return Outlines.IsPointInPolygon(spot.XZ, Region.polygon.Points)
            && navigation.IsWalkable(spot) && navigation.AreConnected(spot, start);
    }
}
