/*
 * Gives tests an engine host with one loaded scene, a recorder for log lines and a comparison for
 * vectors. Tests put components into the scene, run frames by hand and read the results.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests;

/// <summary>An engine with one empty scene, and the log lines of this test.</summary>
internal sealed class TestWorld : IDisposable
{
    public TestWorld()
    {
        Host = new EngineHost(new AssetCatalog()) { WaitsForLoads = true };
        Scene = Host.Scenes.LoadNow(new SceneRecipe("Test"));
        // Attached last, so lines from setting up are not recorded. The event outlives this
        // object, so Dispose has to detach the handler.
        LogConsole.Written += Record;
    }

    public EngineHost Host { get; }
    public Scene Scene { get; }
    public List<LogEntry> Log { get; } = [];

    public T Put<T>(T component, Vector3 position = default, int layer = 0) where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name, layer).At(position).With(component));
        return component;
    }

    /// <summary>
    /// The seconds are the length of each frame, not of the whole run.
    /// </summary>
    public void Run(int frames = 1, float seconds = 0.025f)
    {
        for (var i = 0; i < frames; i++) Host.RunFrame(seconds);
    }

    public void Dispose() => LogConsole.Written -= Record;

    // Loads log from their workers.
    private void Record(LogEntry entry)
    {
        // The lock covers adding only, so read the list once the work that logs has ended.
        lock (Log) Log.Add(entry);
    }
}

internal static class Near
{
    /// <summary>
    /// Compares the distance between the points, not each coordinate.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}");
}
