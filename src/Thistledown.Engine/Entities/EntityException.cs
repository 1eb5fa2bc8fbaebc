namespace Thistledown.Engine.Entities;

/// <summary>An entity, a group or a context was used in a way its state does not allow.</summary>
public sealed class EntityException(string message, string hint) : InvalidOperationException($"{message}\n{hint}");
