namespace Thistledown.Game.Ui.Features.ErrorDialog;

/// <summary>Asks to show the error with this translation key.</summary>
public sealed class OpenErrorDialogSignal
{
    public string ErrorKey { get; set; } = "";
}

/// <summary>The error dialog closed.</summary>
public sealed class ErrorDialogClosedSignal;
