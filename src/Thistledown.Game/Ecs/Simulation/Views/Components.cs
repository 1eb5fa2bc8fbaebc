using Thistledown.Engine.Animation;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

[Game(134)]
public sealed class IdComponent : IComponent
{
    [PrimaryKey] public string Id = null!;
}

[Game(116)]
public sealed class IndexComponent : IComponent
{
    public int Value;
}

/// <summary>The entity goes at the end of the frame, so systems can still release its view.</summary>
[Game(84)]
public sealed class DestroyedComponent : IComponent;

[Game(110)]
public sealed class ViewComponent : IComponent
{
    public SceneObject Value = null!;
}

/// <summary>Asks the pools for a view made from this template.</summary>
[Game(111)]
public sealed class ViewIdComponent : IComponent
{
    public string PrefabId = null!;
}

/// <summary>Asks for a view loaded from this address.</summary>
[Game(27)]
public sealed class AddressableViewComponent : IComponent
{
    public string Path = null!;
}

[Game(108)]
public sealed class TransformComponent : IComponent
{
    public Transform Value = null!;
}

[Game(36)]
public sealed class AnimatorComponent : IComponent
{
    public Animator Value = null!;
}

[Game(73)]
public sealed class RendererComponent : IComponent
{
    public MeshRenderer Value = null!;
}

[Game(138)]
public sealed class MeshRendererComponent : IComponent
{
    public MeshRenderer Value = null!;
}

[Game(79)]
public sealed class RigidbodyComponent : IComponent
{
    public Rigidbody Value = null!;
}

[Game(22)]
public sealed class ColliderComponent : IComponent
{
    public Collider Collider = null!;
}

[Game(14)]
public sealed class BoxColliderComponent : IComponent
{
    public BoxCollider Collider = null!;
}
