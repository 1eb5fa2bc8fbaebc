using Thistledown.Engine.Injection;

namespace Thistledown.Engine.Scenes;

/// <summary>A way to build any number of copies of an object.</summary>
public sealed record ObjectTemplate(string Name, Func<SceneObject> Build);

/// <summary>
/// How a scene is made. Each of <paramref name="Roots"/> builds one root object; they run side by side, off the main thread.
/// </summary>
public sealed record SceneRecipe(string Name, params IReadOnlyList<Func<SceneObject>> Roots)
{
    /// <summary>Makes the installer of a child container that lives as long as the scene.</summary>
    public Func<Installer>? Installer { get; init; }
}

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, EngineHost host, Container container) => (Name, Host, Container) = (name, host, container);

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootObjects;

    internal EngineHost Host { get; }
    internal Container Container { get; }
    internal List<SceneObject> RootObjects { get; } = [];

    /// <summary>Makes an object a root of this scene, bringing it to life if it was in none.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.MoveTo(this);
        return root;
    }
}

/// <summary>A load or unload of a scene under way.</summary>
public sealed class SceneOperation
{
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
