using Thistledown.Engine.Scenes;

namespace Thistledown.Game.State.Configuration;

/// <param name="GroundMask">The layers that count as ground.</param>
public sealed record RaycastSettings(LayerMask GroundMask);
