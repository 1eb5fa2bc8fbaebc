using SkiaSharp;

namespace Thistledown.Engine.Graphics;

/// <summary>The window's drawing area. Screen points are pixels from its bottom left corner, y up.</summary>
public sealed class Screen
{
    public Vector2 Size { get; set; } = new(1280f, 720f);

    public float Dpi { get; set; } = 96f;

    /// <summary>The most frames a second the game wants; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether each frame waits for the display to be ready for it.</summary>
    public bool WaitsForDisplay { get; set; } = true;
}

/// <summary>A picture that a camera draws for the interface to show.</summary>
public sealed class RenderTarget
{
    /// <summary>In pixels, set by whoever shows it. Nothing is drawn while it is zero.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The latest picture, set by the renderer; null where there is none, as in a run without a window.</summary>
    public SKImage? Image { get; set; }
}
