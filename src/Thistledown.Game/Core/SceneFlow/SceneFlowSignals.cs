namespace Thistledown.Game.Core.SceneFlow;

/// <summary>Asks to travel to a location.</summary>
public sealed class ChangeLocationSignal
{
    public int LocationId { get; set; }
}

/// <summary>A change to the named scene begins.</summary>
public sealed class SceneChangeStartedSignal
{
    public string Name { get; set; } = "";
    public bool TouchToContinue { get; set; }
}

/// <summary>The loading screen covers everything: the location being left may be cleared.</summary>
public sealed class BeforeSceneLoadStarsSignal;

/// <summary>Unloading and loading start now; the world stops ticking.</summary>
public sealed class StartSceneLoadSignal;

/// <summary>How far the change has come, from 0 to 1.</summary>
public sealed class LoadingSceneProgressSignal
{
    public float Value { get; set; }
}

/// <summary>Every file of the scene is loaded; the world ticks again.</summary>
public sealed class SceneLoadedSignal
{
    public string Name { get; set; } = "";
}

/// <summary>Follows <see cref="SceneLoadedSignal"/>, for handlers that need the new location's id.</summary>
public sealed class AfterSceneLoadedSignal;

/// <summary>The loading screen is gone.</summary>
public sealed class CompleteSceneLoadSignal;

/// <summary>The change is over and play may begin.</summary>
public sealed class SceneLoadCompletedSignal
{
    public string Name { get; set; } = "";
}

/// <summary>Play starts: after every change of location, not once a run.</summary>
public sealed class GameStartSignal;
