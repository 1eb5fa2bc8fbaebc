namespace Thistledown.Engine.Scenes;

/// <summary>
/// A thing in the world: a transform, components and children. It is inert, and may be built on any thread, until it is put
/// into a scene.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, int layer = 0)
    {
        (Name, Layer) = (name, layer);
        Transform = new Transform(this);
    }

    public string Name { get; }
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent => Transform.Parent?.Owner;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether this object itself is switched on.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf == active) return this;
        ActiveSelf = active;
        Scene?.Host.Scenes.Refresh(this);
        return this;
    }

    /// <summary>Places the object within its parent, turned by <paramref name="yaw"/> degrees.</summary>
    public SceneObject At(Vector3 position, float yaw = 0f, float scale = 1f)
    {
        Transform.LocalPosition = position;
        Transform.LocalRotation = Mathematics.Rotations.Euler(0f, yaw, 0f);
        Transform.LocalScale = new Vector3(scale);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local placement.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Inject();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The components of a class or interface on this object, then on its children, depth first.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name, this one or one below it.</summary>
    public SceneObject? Find(string name) =>
        Name == name ? this
            : Transform.Children.Select(child => child.Owner.Find(name)).FirstOrDefault(found => found is not null);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scene?.Host.Scenes.DestroyLater(this);

    /// <summary>Puts this object and everything under it on a layer.</summary>
    public void MoveToLayer(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children) child.Owner.MoveToLayer(layer);
    }

    public override string ToString() => Name;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T wanted) found.Add(wanted);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }

    internal void MoveTo(Scene? scene)
    {
        Enter(scene);
        scene?.Host.Scenes.Refresh(this);
    }

    internal void Enter(Scene? scene)
    {
        Scene?.RootObjects.Remove(this);
        Scene = scene;
        if (Parent is null) scene?.RootObjects.Add(this);
    }

    /// <summary>Hands the scene and the active state down to all children.</summary>
    internal void Propagate()
    {
        if (Parent is { } parent) Scene = parent.Scene;
        IsActive = Scene is not null && ActiveSelf && (Parent?.IsActive ?? true);
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Owner.Propagate();
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++) _components[i].DestroyNow();
        foreach (var child in Transform.Children.ToArray()) child.Owner.DestroyNow();
        Transform.Attach(null);
        Enter(null);
        IsActive = false;
    }
}
