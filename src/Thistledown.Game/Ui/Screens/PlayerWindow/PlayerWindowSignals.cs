namespace Thistledown.Game.Ui.Screens.PlayerWindow;

/// <summary>Asks to open the player window at a tab path, such as "shop/gems".</summary>
public sealed class OpenPlayerWindowSignal
{
    public string Path { get; set; } = "";
}

/// <summary>The player window starts opening.</summary>
public sealed class PlayerWindowOpenedSignal;

/// <summary>The player window opened or closed.</summary>
public sealed class PlayerContextOpenedSignal
{
    public bool State { get; set; }
}

/// <summary>A top tab of the player window opened.</summary>
public sealed class TabOpenedSignal
{
    public string Id { get; set; } = "";
}

/// <summary>A tab within a tab opened.</summary>
public sealed class InnerTabOpened;

/// <summary>Asks to fly currency icons from a point to their counter.</summary>
public sealed class ShowCurrencyFxSignal
{
    public CurrencyType CurrencyType { get; set; }
    public int Amount { get; set; }
    public Vector3 From { get; set; }
}
