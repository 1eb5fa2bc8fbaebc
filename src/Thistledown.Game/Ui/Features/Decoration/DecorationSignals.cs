namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>Asks to open the decoration window, looking through a camera.</summary>
public sealed class OpenDecorationUiAction
{
    public DecorationTabController[] Controllers { get; set; } = [];
    public string CameraId { get; set; } = "";
    public DecorationUiType UiType { get; set; }
}

/// <summary>The player is done decorating.</summary>
public sealed class CloseDecorUiSignal;

/// <summary>Closes the decoration window.</summary>
public sealed class CloseDecorationUiSignal;

/// <summary>Hides the decoration window while an object is being placed.</summary>
public sealed class HideDecorationUiSignal;

/// <summary>Shows the decoration window again.</summary>
public sealed class ShowDecorationUiSignal;

/// <summary>The player selected an item in the decoration window.</summary>
public sealed class ItemSelectedManuallySignal
{
    public string ItemId { get; set; } = "";
}

/// <summary>The region holds as many objects as it may.</summary>
public sealed class ObjectLimitReachedSignal;
