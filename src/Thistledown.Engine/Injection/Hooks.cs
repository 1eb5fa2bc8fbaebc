namespace Thistledown.Engine.Injection;

/// <summary>Called once, after every object created at once exists.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every fixed step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Called when the run is about to end, while the world is still whole.</summary>
public interface IQuitListener
{
    void OnQuit();
}

/// <summary>
/// Marks a field, property or method that the container fills or calls after construction.
/// On a parameter it only names the identifier of the binding wanted.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id => id;
}
