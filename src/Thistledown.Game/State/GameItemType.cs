namespace Thistledown.Game.State;

/// <summary>The categories that chests draw from.</summary>
[Flags]
public enum GameItemType
{
    Skin = 1,
    Hat = 2,
    Face = 4,
    OutsideObjects = 8,
    Rugs = 16,
    Furniture = 32,
}
