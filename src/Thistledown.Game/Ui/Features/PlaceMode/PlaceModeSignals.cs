namespace Thistledown.Game.Ui.Features.PlaceMode;

/// <summary>Asks to start placing an item.</summary>
public sealed class OpenPlaceModeUiSignal
{
    public string ItemId { get; set; } = "";
    public DecorationTabController? Controller { get; set; }
    public DecorationUiType DecorationUiType { get; set; }
}

/// <summary>Asks to put down the object being placed.</summary>
public sealed class PlaceObjectSignal;

/// <summary>A decoration was placed.</summary>
public sealed class ObjectPlacedSignal
{
    public string Id { get; set; } = "";
}

/// <summary>A decoration was taken away.</summary>
public sealed class ObjectDestroyedSignal
{
    public string Id { get; set; } = "";
}

/// <summary>The player put an item away.</summary>
public sealed class ItemRemovedManuallySignal
{
    public string ItemId { get; set; } = "";
}
