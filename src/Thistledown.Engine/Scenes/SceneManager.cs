using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Scenes;

/// <summary>Loads and unloads scenes next to each other and runs the life cycle of their objects.</summary>
public sealed class SceneManager
{
    private readonly EngineHost _host;
    private readonly List<Scene> _loaded = [];
    private readonly List<PendingOperation> _pending = [];
    private readonly Dictionary<string, Building> _prepared = [];
    private readonly List<Component> _refreshing = [];
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();

    internal SceneManager(EngineHost host) => _host = host;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The scene that new objects join. It is the first one loaded until another is chosen.</summary>
    public Scene? Active { get; private set; }

    internal Roster<Script> Scripts { get; } = new();

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>Makes a loaded scene the active one; false when there is none of that name.</summary>
    public bool SetActive(string name)
    {
        if (Find(name) is not { } scene) return false;
        Active = scene;
        return true;
    }

    /// <summary>
    /// Gives a scene that is about to be loaded a head start. Nothing of it joins the world before that. A scene that has one
    /// already keeps it.
    /// </summary>
    public void Prepare(string name)
    {
        if (!_prepared.ContainsKey(name)) _prepared[name] = StartBuilding(name);
    }

    /// <summary>Lets go of the head starts of every scene but these, which are no longer about to be loaded.</summary>
    public void KeepPrepared(IReadOnlyCollection<string> names)
    {
        foreach (var name in _prepared.Keys.Except(names).ToArray()) _prepared.Remove(name);
    }

    /// <summary>Starts building the scene of that name in the asset catalogue. It joins the world in a later frame.</summary>
    public SceneOperation Load(string name)
    {
        var (recipe, roots) = _prepared.Remove(name, out var prepared) ? prepared : StartBuilding(name);
        return Begin(roots, () => Open(recipe, Array.ConvertAll(roots, root => root.GetAwaiter().GetResult())));
    }

    /// <summary>Builds and opens a scene on the spot.</summary>
    public Scene LoadNow(SceneRecipe recipe) => Open(recipe, [.. recipe.Roots.Select(build => build())]);

    public SceneOperation Unload(string name)
    {
        var scene = Find(name) ?? throw new InvalidOperationException($"Scene {name} is not loaded");
        return Begin([], () => Close(scene));
    }

    /// <summary>Builds a copy of a template as a root of the active scene.</summary>
    public SceneObject Instantiate(ObjectTemplate template) =>
        (Active ?? throw new InvalidOperationException("No scene is loaded")).Add(template.Build());

    internal void DestroyLater(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    internal void DestroyLater(Component doomed) => _doomedComponents.Enqueue(doomed);

    /// <summary>Brings the components of some objects up to date: all are injected before any is created.</summary>
    internal void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        // A hook may switch other objects on or off, so each call works on its own stretch of the shared list.
        var first = _refreshing.Count;
        foreach (var root in roots)
        {
            root.Propagate();
            root.Collect(_refreshing, includeInactive: true);
        }

        var end = _refreshing.Count;
        for (var i = first; i < end; i++) _refreshing[i].Inject();
        for (var i = first; i < end; i++) _refreshing[i].Refresh();
        _refreshing.RemoveRange(first, end - first);
    }

    internal void Update()
    {
        Scripts.Each(static script => script.Start());
        Scripts.Each(static script => script.Update());
    }

    internal void LateUpdate() => Scripts.Each(static script => script.LateUpdate());

    /// <summary>Finishes operations in the order they were asked for.</summary>
    internal void FinishOperations()
    {
        while (_pending is [var next, ..] && next.Frame < _host.Clock.Frame)
        {
            var finished = 0;
            foreach (var task in next.Work) finished += _host.HasFinished(task) ? 1 : 0;
            next.Operation.Progress = finished / (next.Work.Length + 1f);
            if (finished < next.Work.Length) return;

            _pending.RemoveAt(0);
            LogConsole.Guard(next.Finish, static finish => finish());
            (next.Operation.Progress, next.Operation.IsDone) = (1f, true);
        }
    }

    internal void DestroyDoomed()
    {
        while (_doomedObjects.TryDequeue(out var doomed)) doomed.DestroyNow();
        while (_doomedComponents.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
            doomed.Owner.Remove(doomed);
        }
    }

    internal void CloseAll()
    {
        _pending.Clear();
        while (_loaded is [.., var last]) Close(last);
    }

    private Building StartBuilding(string name)
    {
        var recipe = _host.Assets.Catalog.Get<SceneRecipe>(name);
        return new Building(recipe, [.. recipe.Roots.Select(build => Task.Run(build))]);
    }

    private SceneOperation Begin(Task[] work, Action finish)
    {
        var operation = new SceneOperation();
        _pending.Add(new PendingOperation(operation, _host.Clock.Frame, work, finish));
        return operation;
    }

    private Scene Open(SceneRecipe recipe, SceneObject[] roots)
    {
        var container = new Container(_host.Container);
        if (recipe.Installer is { } installer) container.Install(installer());
        container.Build();

        var scene = new Scene(recipe.Name, _host, container);
        _loaded.Add(scene);
        Active ??= scene;
        foreach (var root in roots) root.Enter(scene);
        Refresh(roots);
        container.Initialize();
        return scene;
    }

    private void Close(Scene scene)
    {
        while (scene.RootObjects is [var root, ..]) root.DestroyNow();
        scene.Container.Dispose();
        _loaded.Remove(scene);
        if (Active == scene) Active = _loaded.FirstOrDefault();
    }

    private sealed record Building(SceneRecipe Recipe, Task<SceneObject>[] Roots);

    private sealed record PendingOperation(SceneOperation Operation, int Frame, Task[] Work, Action Finish);
}
