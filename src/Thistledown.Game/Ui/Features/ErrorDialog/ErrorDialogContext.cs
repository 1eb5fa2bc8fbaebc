using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.ErrorDialog;

public sealed class ErrorDialogContext(SignalBus bus) : BaseWindowContext(bus)
{
    /// <summary>The translation key of the message. A second error replaces the first.</summary>
    public Property<string> ErrorMessage { get; } = new("");

    public void OnOpenErrorDialog(OpenErrorDialogSignal signal)
    {
        ErrorMessage.Value = signal.ErrorKey;
        OpenWindow();
    }

    public void OnCloseErrorDialog() => CloseWindow();
}
