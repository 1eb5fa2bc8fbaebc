using Thistledown.Game.Core;

namespace Thistledown.Tour;

/// <summary>A picture of the game, reached by playing from a prepared save.</summary>
internal sealed record Shot(string Name, Save Save, Action<Playthrough> Play)
{
    /// <summary>Play begins before the first frame, instead of after the loading screen.</summary>
    public bool FromLaunch { get; init; }

    public AppSettings Settings { get; init; } = new();
}

/// <summary>The shots of one feature. The tour finds every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
