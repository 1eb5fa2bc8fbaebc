namespace Thistledown.Engine.Frames;

/// <summary>Takes slow work off the main thread.</summary>
public sealed class Workers(EngineHost host)
{
    /// <summary>
    /// Starts the work on another thread. In a later frame, once it has ended, <paramref name="afterwards"/> is called on the
    /// main thread, even if the work failed; the failure is then logged.
    /// </summary>
    public Task Run(Action work, Action afterwards)
    {
        var task = Task.Run(work);
        host.Routines.Start(Await(task, afterwards));
        return task;
    }

    private IEnumerable<Wait> Await(Task task, Action afterwards)
    {
        do yield return Wait.Frame;
        while (!host.HasFinished(task));

        afterwards();
        task.GetAwaiter().GetResult();
    }
}
