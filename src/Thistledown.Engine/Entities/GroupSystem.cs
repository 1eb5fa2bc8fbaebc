namespace Thistledown.Engine.Entities;

/// <summary>Runs every frame for each entity of a group. It may change or destroy the entities as it goes.</summary>
public abstract class GroupSystem<T>(Group<T> group) : IExecuteSystem where T : Entity
{
    public void Execute()
    {
        foreach (var entity in group)
            Execute(entity);
    }

    protected abstract void Execute(T entity);
}
