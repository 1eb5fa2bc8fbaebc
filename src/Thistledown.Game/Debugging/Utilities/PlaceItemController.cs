using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>A tag for an object that is placed by hand. It does nothing itself.</summary>
public sealed class PlaceItemController : Component;
