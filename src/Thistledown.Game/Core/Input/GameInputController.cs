namespace Thistledown.Game.Core.Input;

/// <summary>Moves the input states of the fixed screens on and off the stack. Feature windows own theirs.</summary>
public sealed class GameInputController(InputManager input)
{
    private static readonly (string TabId, int Category)[] TabCategories =
    [
        ("shop", InputCategoryId.ShopMap),
        ("community", InputCategoryId.CommunityMap),
        ("settings", InputCategoryId.SettingsMap),
    ];

    private readonly InputState _game = new(InputCategoryId.GameMap, "Game");
    private readonly InputState _createChar = new(InputCategoryId.CreateCharMap, "Create character");
    private readonly InputState _loading = new(InputCategoryId.LoadingMap, "Loading");
    private readonly InputState _map = new(InputCategoryId.MapMap, "Map");
    private readonly InputState _locationDialog = new(InputCategoryId.LocationDialogMap, "Location dialog");
    private readonly InputState _playerWindow = new(InputCategoryId.PlayerWindowMap, "Player window");
    private readonly InputState _orders = new(InputCategoryId.OrdersWindowMap, "Orders");
    private readonly InputState _noFundsDialog = new(InputCategoryId.NoFundsDialogMap, "No funds dialog");
    private readonly InputState _errorDialog = new(InputCategoryId.ErrorDialogMap, "Error dialog");
    private readonly InputState _receiveItemWindow = new(InputCategoryId.ReceiveItemWindowMap, "Receive item window");
    private readonly InputState _empty = new(InputCategoryId.EmptyState, "Empty State");

    /// <summary>True while no window or dialog covers the game.</summary>
    public bool IsGameState => input.LastStateEquals(_game);

    public void OnSceneChangeStarted() => input.ClearInput();

    public void OnShowTouchToContinue() => input.PushState(_loading);

    public void OnCreatePlayer() => input.PushState(_createChar);

    public void OnPlayerCreatedSignal() => input.PopState();

    public void OnGameStarted() => input.PushState(_game);

    public void OnOpenMap() => input.PushState(_map);

    public void OnCloseMap() => input.PopState();

    public void OnSelectLocation(SelectLocationSignal signal)
    {
        input.PushState(_locationDialog);
        if (!signal.IsPlayerHere)
            input.AddSubState(InputCategoryId.LocationDialogTravelMap);
    }

    public void OnCloseLocationDialog() => input.PopState();

    public void OnOpenPlayerWindow() => input.PushState(_playerWindow);

    public void OnClosePlayerWindow() => input.PopState();

    public void OnTabOpened(TabOpenedSignal signal)
    {
        foreach (var (tabId, category) in TabCategories)
            SetSubState(category, tabId == signal.Id);
    }

    public void OnResourceLoading(ResourceLoadingSignal signal)
    {
        if (signal.State)
            input.DisableLastState();
        else
            input.EnableLastState();
    }

    public void OnOpenNoFundsDialog() => input.PushState(_noFundsDialog);

    public void OnCloseNoFundsDialog() => input.PopState();

    public void OnCollectTrash(CollectTrashSignal signal)
    {
        if (signal.Enabled)
            input.PushState(_empty);
        else
            input.PopState();
    }

    // The world runs on under a window, and what it offers meanwhile must still answer when the window has closed.
    public void OnPickUpButtonStateChanged(PickUpButtonEnabledSignal signal) =>
        input.SetSubState(_game, InputCategoryId.PickUpItemActionMap, signal.State);

    public void OnPutDownButtonStateChanged(PutDownButtonEnabledSignal signal) =>
        input.SetSubState(_game, InputCategoryId.PutDownItemActionMap, signal.State);

    public void OnOrdersOpened() => input.PushState(_orders);

    public void OnOrdersClosed() => input.PopState();

    // A second error only replaces the message of the open dialog, which is then closed once.
    public void OnOpenErrorDialog()
    {
        if (!input.Contains(_errorDialog))
            input.PushState(_errorDialog);
    }

    public void OnCloseErrorDialog() => input.PopState();

    // Likewise, more items only restart the open window.
    public void OnReceiveItem()
    {
        if (!input.Contains(_receiveItemWindow))
            input.PushState(_receiveItemWindow);
    }

    public void OnReceivedItemWindowClosed() => input.PopState();

    private void SetSubState(int category, bool enabled)
    {
        if (enabled)
            input.AddSubState(category);
        else
            input.RemoveSubState(category);
    }
}
