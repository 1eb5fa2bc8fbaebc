using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SpawnTimers;

/// <summary>Has a location's timers saved every few seconds of play, and a last time when the player leaves or quits.</summary>
public sealed class SerializeTimersController(
    Contexts contexts, LocationTimersSerializeService timerFile, RoutineScheduler routines, TimeProvider clock) : IQuitListener
{
    private const float SecondsBetweenSaves = 3f;

    private Routine? _saving;

    public void OnLocationLoaded() => _saving = routines.Start(SaveAgainAndAgain());

    public void OnSceneLoadStarted() => EndVisit();

    public void OnQuit() => EndVisit();

    private IEnumerable<Wait> SaveAgainAndAgain()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSaves);
            contexts.game.CreateEntity().isSerializeTimersCommand = true;
        }
    }

    private void EndVisit()
    {
        // Between two visits the world has no timers, and saving that would wipe the file.
        if (_saving is not { IsRunning: true })
            return;

        _saving.Stop();
        foreach (var unserved in contexts.game.GetGroup(GameMatcher.SerializeTimersCommand))
            unserved.Destroy();
        timerFile.SaveNow(contexts.game.SnapshotTimers(clock));
    }
}
