namespace Thistledown.Game.Ecs.Content;

/// <summary>Something to wear started or finished loading.</summary>
public sealed class ResourceLoadingSignal
{
    public bool State { get; set; }
}

/// <summary>The player passed between the yard and a room.</summary>
public sealed class HomeRegionChangedSignal
{
    public HomeRegionType RegionType { get; set; }
}

/// <summary>A door opened or closed.</summary>
public sealed class DoorOpenedSignal
{
    public bool State { get; set; }
}

/// <summary>The player came near yard trash, or left it.</summary>
public sealed class TrashIsCloseSignal
{
    public bool Enabled { get; set; }
}

/// <summary>Whether an item can be picked up now.</summary>
public sealed class PickUpButtonEnabledSignal
{
    public bool State { get; set; }
}

/// <summary>Whether the carried item can be put down now.</summary>
public sealed class PutDownButtonEnabledSignal
{
    public bool State { get; set; }
}

/// <summary>The player picked an item up or let it go.</summary>
public sealed class ItemPickedUpSignal
{
    public bool PickedUp { get; set; }
}

/// <summary>The player came within reach of a basket, or left it.</summary>
public sealed class DropPointReachedSignal
{
    public bool State { get; set; }
}

/// <summary>The pick-up button. The world reads that button itself, so input does not fire this.</summary>
public sealed class PickUpItemAction;

/// <summary>The put-down button. The world reads that button itself, so input does not fire this.</summary>
public sealed class PutDownItemAction;
