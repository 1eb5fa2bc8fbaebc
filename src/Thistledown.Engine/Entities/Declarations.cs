namespace Thistledown.Engine.Entities;

/// <summary>
/// A piece of an entity's state: a class of public fields, or of none for a flag. The typed members of entities, contexts and
/// matchers are generated from these declarations.
/// </summary>
public interface IComponent;

/// <summary>
/// Base of the markers that assign components to a context. Declaring <c>WorldAttribute</c> makes the generator write
/// <c>WorldContext</c>, <c>WorldEntity</c>, <c>WorldMatcher</c> and <c>WorldComponentsLookup</c> in its namespace.
/// </summary>
/// <param name="index">The component's slot. A context's slots run from 0 without gaps or repeats.</param>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(int index) : Attribute
{
    public int Index => index;
}

/// <summary>At most one entity carries the component, and the context gets members to reach it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute
{
    /// <summary>What the error for setting it twice calls the component; its class name when left out.</summary>
    public string? Label { get; set; }
}

/// <summary>This text field identifies its entity: the context finds it by the value and refuses a duplicate.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrimaryKeyAttribute : Attribute;

/// <summary>Changes of the component are told to listeners. Each event keeps its listeners in a slot of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventsAttribute : Attribute
{
    /// <summary>The slot of the listeners told of additions and replacements; no such event when left out.</summary>
    public int Added { get; set; }

    /// <summary>The slot of the listeners told of removals; no such event when left out.</summary>
    public int Removed { get; set; }

    /// <summary>Listeners hear of every entity, not only of the one they registered on.</summary>
    public bool Any { get; set; }

    /// <summary>Events are delivered by rising order, and within one order by component name.</summary>
    public int Order { get; set; }
}
