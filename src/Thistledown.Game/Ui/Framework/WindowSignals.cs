namespace Thistledown.Game.Ui.Framework;

/// <summary>A window opened.</summary>
public sealed class WindowOpenedSignal
{
    public object? WindowContext { get; set; }
}

/// <summary>A window closed.</summary>
public sealed class WindowClosedSignal;

/// <summary>Blocks or frees the whole interface.</summary>
public sealed class BlockUiSignal
{
    public bool State { get; set; }
}
