using System.Text.Json;

namespace Thistledown.Engine.Platform;

/// <summary>A rectangle of the desktop in the system's units: x right and y down from the top left of the main display.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>What is left inside the given margins, such as a window's frame.</summary>
    public DesktopArea Inside((int Left, int Top, int Right, int Bottom) margins) => new(
        X + margins.Left, Y + margins.Top,
        Math.Max(0, Width - margins.Left - margins.Right), Math.Max(0, Height - margins.Top - margins.Bottom));

    /// <summary>A rectangle of this size in the middle of this one.</summary>
    public DesktopArea Centred(int width, int height) => new(X + (Width - width) / 2, Y + (Height - height) / 2, width, height);
}

/// <summary>A display as a window sees it: the whole of it, and the part that panels and docks leave free.</summary>
public readonly record struct DisplayArea(DesktopArea Bounds, DesktopArea Usable);

/// <summary>
/// Where the window is and how, kept between runs. <see cref="Area"/> is the drawing area of the window as it is when neither
/// maximised nor full screen, so that leaving either brings back the window the player made.
/// </summary>
public sealed record WindowPlacement(DesktopArea Area, bool Maximised = false, bool Fullscreen = false)
{
    /// <summary>The size a first start asks for where there is room: large enough to play, small enough to draw quickly.</summary>
    public const int DefaultWidth = 1280;

    public const int DefaultHeight = 720;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The largest 16:9 area that fits in the usable one, no larger than the default size, in its middle.</summary>
    public static WindowPlacement FirstIn(DesktopArea usable)
    {
        var width = Math.Min(DefaultWidth, Math.Min(usable.Width, usable.Height * 16 / 9));
        return new(usable.Centred(width, width * 9 / 16));
    }

    /// <summary>
    /// This placement on the displays there are now. The display that holds the middle of its top edge, where the player takes
    /// hold of the window, keeps it where it was; if that point has come to lie under a panel, or the window no longer fits,
    /// it is shrunk and moved into the display's usable area. None when no display holds that point, as when the display it
    /// was on has gone.
    /// </summary>
    public WindowPlacement? Onto(IEnumerable<DisplayArea> displays)
    {
        var (handleX, handleY) = (Area.X + Area.Width / 2, Area.Y);
        if (displays.FirstOrDefault(display => display.Bounds.Contains(handleX, handleY)).Usable is not
            { Width: > 0, Height: > 0 } usable)
            return null;

        var (width, height) = (Math.Min(Area.Width, usable.Width), Math.Min(Area.Height, usable.Height));
        if (usable.Contains(handleX, handleY) && (width, height) == (Area.Width, Area.Height))
            return this;

        var x = Math.Clamp(Area.X, usable.X, usable.Right - width);
        var y = Math.Clamp(Area.Y, usable.Y, usable.Bottom - height);
        return this with { Area = new(x, y, width, height) };
    }

    /// <summary>
    /// Reads the placement kept at that path. A damaged file is set aside, never deleted, and the version before it is tried;
    /// none when neither can be used.
    /// </summary>
    public static WindowPlacement? Read(string path, TimeProvider time)
    {
        foreach (var candidate in new[] { path, AtomicFile.BackupPath(path) })
        {
            try
            {
                if (!File.Exists(candidate))
                    continue;
                if (Parse(File.ReadAllText(candidate)) is { } placement)
                    return placement;

                var keptAs = AtomicFile.SetAside(candidate, time);
                LogConsole.Write(LogSeverity.Warning, $"The window's place was damaged and is kept as {keptAs}");
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                LogConsole.Write(LogSeverity.Warning, $"The window's place could not be read: {fault.Message}");
            }
        }

        return null;
    }

    /// <summary>Keeps the placement at that path, with the version it replaces. A failure is logged, not thrown.</summary>
    public void Write(string path)
    {
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(Saved.Of(this), Indented), keepBackup: true);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            LogConsole.Write(LogSeverity.Error, $"The window's place could not be saved: {fault.Message}");
        }
    }

    private static WindowPlacement? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Saved>(json)?.ToPlacement();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The file's keys. A size of nothing, or one too large for any screen, is damage.
    private sealed record Saved(int X, int Y, int Width, int Height, bool Maximised, bool Fullscreen)
    {
        private const int LargestSide = 1 << 15;

        public WindowPlacement? ToPlacement() =>
            Width is > 0 and < LargestSide && Height is > 0 and < LargestSide && Math.Abs(X) < LargestSide && Math.Abs(Y) < LargestSide
                ? new(new(X, Y, Width, Height), Maximised, Fullscreen)
                : null;

        public static Saved Of(WindowPlacement placement)
        {
            var (x, y, width, height) = placement.Area;
            return new(x, y, width, height, placement.Maximised, placement.Fullscreen);
        }
    }
}
