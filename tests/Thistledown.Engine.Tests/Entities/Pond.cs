/*
 * Declares the components behind the Pond context that the entity tests work with, and the base
 * class that gives each test its own Contexts, since xUnit makes a new instance of the test class
 * for every test.
 */
using Thistledown.Engine.Entities;

namespace Thistledown.Engine.Tests.Entities;

// A small context with one component for each of the generator's templates.

public sealed class PondAttribute(int index) : ContextAttribute(index);

[Pond(0), Events(Added = 7, Removed = 8)]
public sealed class DepthComponent : IComponent
{
    public int Value;
}

[Pond(1), Events(Added = 9, Removed = 10)]
public sealed class SwimmingComponent : IComponent;

[Pond(2)]
public sealed class AsleepComponent : IComponent;

[Pond(3)]
public sealed class NameComponent : IComponent
{
    [PrimaryKey] public string Text = null!;
}

[Pond(4), Unique]
public sealed class SeasonComponent : IComponent
{
    public string Value = null!;
}

[Pond(5), Unique]
public sealed class FrozenComponent : IComponent;

[Pond(6), Events(Added = 11, Removed = 12, Any = true)]
public sealed class CroakComponent : IComponent;

public abstract class PondTest
{
    protected Contexts Contexts { get; } = new();

    protected PondContext Pond => Contexts.pond;

    /// <summary>
    /// Setting the flag raises the added trigger, so a system that is to react must exist before
    /// the call.
    /// </summary>
    protected PondEntity Swimmer()
    {
        var entity = Pond.CreateEntity();
        entity.isSwimming = true;
        return entity;
    }
}
