using Thistledown.Engine.Entities;

namespace Thistledown.Game.Ecs.Model;

// Contexts, GameEntity, GameMatcher and the rest of this namespace are generated from the components that carry these markers.

/// <summary>A component of the world's objects, or of the requests and commands passed between systems.</summary>
public sealed class GameAttribute(int index) : ContextAttribute(index);

/// <summary>A component of the player's controls in the current frame.</summary>
public sealed class InputAttribute(int index) : ContextAttribute(index);

/// <summary>A component of the requests and data that lie outside the world.</summary>
public sealed class MetaAttribute(int index) : ContextAttribute(index);
