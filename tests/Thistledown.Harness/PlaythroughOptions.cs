using Thistledown.Engine;
using Thistledown.Game.Core;

namespace Thistledown.Harness;

/// <summary>The computer a playthrough runs on.</summary>
public sealed record PlaythroughOptions
{
    public AppSettings Settings { get; init; } = new();

    /// <summary>The computer's language, "en" or "ru". The game is played in it unless the player chooses another.</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>Whether web pages open.</summary>
    public bool HasBrowser { get; init; } = true;

    public DateTimeOffset StartTime { get; init; } = new(2030, 5, 14, 10, 20, 0, TimeSpan.Zero);

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Whether every click fails on a text that overflows or shows a raw key.</summary>
    public bool ChecksTexts { get; init; } = true;

    /// <summary>Whether the player has only the keyboard: it steers with keys, answers with Enter, and never clicks.</summary>
    public bool ByKeys { get; init; }

    /// <summary>
    /// Whether the games of this process share one built catalogue, with each place's landscape kept once built, and leave
    /// the heap to the runtime rather than stopping one another with a full collection after each load. What measures the
    /// program itself turns it off, since the program builds its own and collects behind its loading screen.
    /// </summary>
    public bool SharesContent { get; init; } = true;

    /// <summary>Called after every frame, for a window to draw it. A restart brings a new engine.</summary>
    public Action<EngineHost>? AfterFrame { get; init; }
}
