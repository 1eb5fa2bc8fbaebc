namespace Thistledown.Game.Core;

/// <summary>The layers that scene objects are on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Terrain = 1;
    public const int HouseWalls = 2;

    /// <summary>Placed objects other than rugs.</summary>
    public const int SelectionLayer = 3;

    public const int Rugs = 4;

    /// <summary>Solid scenery: trunks, rocks, fences.</summary>
    public const int Obstacles = 5;

    public const int Player = 6;

    /// <summary>The family and the animals.</summary>
    public const int Creatures = 7;

    public const int Items = 8;

    /// <summary>Doors, teleports and the tutorial's circle.</summary>
    public const int Zones = 9;

    public const int Trash = 10;
    public const int Camera = 11;

    /// <summary>Grass, flowers and pebbles, drawn only near the eye.</summary>
    public const int Detail = 12;

    /// <summary>The preview and chest stages, which only their own cameras see.</summary>
    public const int Stage = 13;

    /// <summary>The living room's ceiling and beams, which a camera that looks in from above leaves out.</summary>
    public const int Ceiling = 14;
}
