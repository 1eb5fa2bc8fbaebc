using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Pools;

[Meta(3)]
public sealed class CreatePoolRequestComponent : IComponent
{
    public string PoolId = null!;
    public SceneObject PoolRoot = null!;
    public PoolPrefabSource[] PrefabSources = null!;
}

[Meta(4)]
public sealed class DestroyPoolRequestComponent : IComponent
{
    public string PoolId = null!;
}

/// <summary>A pool's spare objects, by item id.</summary>
[Meta(5)]
public sealed class PoolComponent : IComponent
{
    [PrimaryKey] public string PoolId = null!;
    public SceneObject PoolRoot = null!;
    public Dictionary<string, List<SceneObject>> Objects = null!;
    public PoolPrefabSource[] PrefabSources = null!;
}

/// <summary>The pool the entity's view must go back to.</summary>
[Game(92)]
public sealed class PoolIdComponent : IComponent
{
    public string PoolId = null!;
}

/// <summary>Asks for a view loaded by asset name.</summary>
[Game(74)]
public sealed class ResourceViewComponent : IComponent
{
    public string Name = null!;
}

/// <summary>An asset for this entity is on its way.</summary>
[Game(95), Events(Added = 168, Removed = 169)]
public sealed class ResourceLoadingComponent : IComponent;
