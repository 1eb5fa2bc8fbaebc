namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>A skin was selected in the collection.</summary>
public sealed class SkinSelectedSignal
{
    public string SkinId { get; set; } = "";
}

/// <summary>A family member was chosen for the preview.</summary>
public sealed class PreviewCharSelectedSignal
{
    public string CharId { get; set; } = "";
}

/// <summary>The preview shows another family member.</summary>
public sealed class PreviewCharChangedSignal;

/// <summary>An item was tapped in a collection tab.</summary>
public sealed class DecorItemSelectedSignal
{
    public string ItemId { get; set; } = "";
}

/// <summary>Asks the open collection tab to scroll to an item.</summary>
public sealed class ScrollToDecorItemWithId
{
    public string Id { get; set; } = "";
}
