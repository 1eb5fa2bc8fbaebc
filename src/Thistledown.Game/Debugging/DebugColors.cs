/*
 * Names three fixed colours for debug drawing, such as NavTestController's line to the ground.
 */
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Debugging;

public static class DebugColors
{
    public static readonly Color Red = Color.Hex(0xFF2A2A);
    public static readonly Color Blue = Color.Hex(0x2A5BFF);
    public static readonly Color Yellow = Color.Hex(0xFFF02A);
}
