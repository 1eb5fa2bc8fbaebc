namespace Thistledown.Game.State;

/// <summary>The kinds of home decoration. Each owns one low bit; the two high bits are traits that kinds share.</summary>
public enum HomeDecorationType : uint
{
    Sky = HomeDecorationTraits.WideCell | 0x1,
    Grass = 0x2,
    Trees = 0x4,
    Weather = HomeDecorationTraits.WideCell | 0x8,
    OutsideGeneral = HomeDecorationTraits.PlacedObject | 0x10,
    Rugs = HomeDecorationTraits.PlacedObject | 0x80,
    Furniture = HomeDecorationTraits.PlacedObject | 0x100,
}

public static class HomeDecorationTraits
{
    internal const uint WideCell = 0x4000_0000;
    internal const uint PlacedObject = 0x8000_0000;

    /// <summary>Whether the decorating windows show this kind in wide cells.</summary>
    public static bool HasWideCell(this HomeDecorationType type) => ((uint)type & WideCell) != 0;

    /// <summary>Whether the player places this kind as objects, rather than choosing one look of the landscape.</summary>
    public static bool IsPlacedObject(this HomeDecorationType type) => ((uint)type & PlacedObject) != 0;
}
