using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Framework;

/// <summary>A window's way from closed through opening, open and closing; its view says when an animation is over.</summary>
public abstract class BaseWindowContext(SignalBus bus) : DataContext
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(BaseWindowContext));

    /// <summary>The window is on screen. It stays true while the closing animation plays.</summary>
    public Property<bool> IsEnabled { get; } = new();

    /// <summary>The window is opening or open.</summary>
    public Property<bool> IsOpened { get; } = new();

    protected SignalBus Bus => bus;

    public void OpenWindow()
    {
        if (IsOpened.Value) return;
        IsOpened.Value = true;
        IsEnabled.Value = true;
        OnOpeningStarted();
        bus.Fire(new WindowOpenedSignal { WindowContext = this });
    }

    public void CloseWindow()
    {
        if (!IsOpened.Value)
        {
            Log.Err("Window already closed");
            return;
        }

        IsOpened.Value = false;
        OnClosingStarted();
        bus.Fire<WindowClosedSignal>();
    }

    public void OpenAnimOver()
    {
        if (IsOpened.Value)
        {
            OnOpened();
            return;
        }

        IsEnabled.Value = false;
        OnClosed();
    }

    protected virtual void OnOpeningStarted() { }

    protected virtual void OnOpened() { }

    protected virtual void OnClosingStarted() { }

    protected virtual void OnClosed() { }
}
