using Thistledown.Engine.Platform;
using Thistledown.Game.Core;

namespace Thistledown.Assets;

/// <summary>All that the game takes from whoever runs it: the desktop program, a test or the tour.</summary>
/// <param name="UserDataFolder">The data folder, unless the settings name another.</param>
/// <param name="Language">The computer's language, which a first run starts in.</param>
/// <param name="Links">Opens addresses outside the game.</param>
public sealed record HostServices(string UserDataFolder, SystemLanguage Language, ILinkHandler Links)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <inheritdoc cref="Engine.EngineHost.WaitsForLoads"/>
    public bool WaitsForLoads { get; init; }

    /// <summary>Takes its content from <see cref="ContentCatalog.Shared"/>, rather than building its own.</summary>
    public bool SharesContent { get; init; }

    /// <summary>
    /// Starts building the scenes that a run usually starts in while the game itself is put together, which decides only then
    /// where the run starts. It is worth it where the game has the computer to itself, and the start is waited for.
    /// </summary>
    public bool BuildsUsualStartAhead { get; init; }

    /// <inheritdoc cref="HeapUse.CollectsAfterLoads"/>
    public bool CollectsAfterLoads { get; init; } = true;
}
