using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.InputBlocker;

/// <summary>Keeps the player from clicking while something they asked for is being loaded.</summary>
public sealed class UiBlockContext : DataContext
{
    public UiBlockContext(SignalBus bus) => bus.Subscribe<BlockUiSignal>(OnUiBlocked);

    public Property<bool> UiBlocked { get; } = new();

    private void OnUiBlocked(BlockUiSignal signal) => UiBlocked.Value = signal.State;
}
