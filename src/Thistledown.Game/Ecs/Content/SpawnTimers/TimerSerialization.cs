using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SpawnTimers;

/// <summary>On arrival, brings back the saved timers that have not run out while the player was away.</summary>
public sealed class SpawnLocationTimersSystem(Contexts contexts, LocationTimersSerializeService timerFile, TimeProvider clock)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    protected override void Execute(GameEntity announcement)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        foreach (var (itemId, dueTime) in timerFile.LoadTimersFromDisk() ?? [])
        {
            if (dueTime > now)
                contexts.game.CreateSpawnTimer(itemId, dueTime - now, isSaved: true);
        }
    }
}

/// <summary>Saves the timers once, however many commands ask for it.</summary>
public sealed class SerializeSpawnTimersSystem(Contexts contexts, LocationTimersSerializeService timerFile, TimeProvider clock)
    : BatchReactiveSystem<GameEntity>(contexts.game, GameMatcher.SerializeTimersCommand.Added())
{
    protected override bool Filter(GameEntity command) => command.isSerializeTimersCommand;

    protected override void Execute(ReadOnlySpan<GameEntity> commands)
    {
        timerFile.SaveItems(contexts.game.SnapshotTimers(clock));
        foreach (var command in commands)
            command.Destroy();
    }
}

/// <summary>Saves from within the tree as a location is cleared. Not in use: the controller has saved by then.</summary>
public sealed class TimerSerializationFeature(Contexts contexts, LocationTimersSerializeService timerFile, TimeProvider clock)
    : Feature(new SerializeTimersOnLocationClearSystem(contexts), new SerializeSpawnTimersSystem(contexts, timerFile, clock));

public sealed class SerializeTimersOnLocationClearSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ClearLocation.Added())
{
    protected override void Execute(GameEntity announcement) => contexts.game.CreateEntity().isSerializeTimersCommand = true;
}
