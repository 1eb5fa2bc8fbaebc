using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Pools;

/// <summary>Asks for a pool that lasts as long as its object, under which the spare copies wait.</summary>
public sealed class ObjectPool(string poolId, params PoolPrefabSource[] sources) : Component
{
    private MetaContext _meta = null!;

    [Inject]
    public void Construct(Contexts contexts)
    {
        _meta = contexts.meta;
        _meta.CreateEntity().AddCreatePoolRequest(poolId, Owner, sources);
    }

    protected override void OnDestroy() => _meta.CreateEntity().AddDestroyPoolRequest(poolId);
}
