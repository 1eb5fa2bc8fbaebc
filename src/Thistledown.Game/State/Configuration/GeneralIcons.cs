using Thistledown.Engine.Graphics;

namespace Thistledown.Game.State.Configuration;

/// <summary>The icons that are always loaded. They are found by name, never by position.</summary>
public sealed record GeneralIcons(IReadOnlyList<Sprite> Sprites);
