namespace Thistledown.Engine.Entities;

/// <summary>A piece of behaviour that takes part in one or more steps of a <see cref="Feature"/>.</summary>
public interface ISystem;

/// <summary>Runs once, before the first frame.</summary>
public interface IInitializeSystem : ISystem
{
    void Initialize();
}

/// <summary>Runs every frame.</summary>
public interface IExecuteSystem : ISystem
{
    void Execute();
}

/// <summary>Runs every frame, after all execute steps.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs once, after the last frame.</summary>
public interface ITearDownSystem : ISystem
{
    void TearDown();
}

/// <summary>Gathers changes between its runs.</summary>
public interface IReactiveSystem : IExecuteSystem
{
    /// <summary>Drops the changes gathered so far.</summary>
    void Clear();

    /// <summary>Drops them and gathers no more.</summary>
    void Deactivate();
}
