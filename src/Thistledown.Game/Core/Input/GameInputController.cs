/*
 * Keeps the input stack in step with what is on screen, so that input follows the current window
 * or dialog. Signal routes call most of the handlers: opening pushes a state, closing pops one,
 * and some signals only switch sub-states or disable the current state. PopState is not told which
 * state to remove, so opens and closes must nest, the last opened being the first closed. A scene
 * change clears the stack, and GameStartSignal then puts the Game state back.
 */
namespace Thistledown.Game.Core.Input;

/// <summary>Moves the input states of the fixed screens on and off the stack. Feature windows own theirs.</summary>
public sealed class GameInputController(InputManager input)
{
    /// <summary>
    /// Only these tabs have input of their own. The ids are compared exactly with
    /// TabOpenedSignal.Id, so a renamed tab must be renamed here too.
    /// </summary>
    private static readonly (string TabId, int Category)[] TabCategories =
    [
        ("shop", InputCategoryId.ShopMap),
        ("community", InputCategoryId.CommunityMap),
        ("settings", InputCategoryId.SettingsMap),
    ];

    /// <summary>
    /// Each state is created once and reused, so the object that was pushed can later be handed to
    /// LastStateEquals, Contains or SetSubState.
    /// </summary>
    private InputState GameInputState { get; } = new(InputCategoryId.GameMap, "Game");
    private InputState CreateCharInputState { get; } = new(InputCategoryId.CreateCharMap, "Create character");
    private InputState LoadingInputState { get; } = new(InputCategoryId.LoadingMap, "Loading");
    private InputState MapInputState { get; } = new(InputCategoryId.MapMap, "Map");
    private InputState LocationDialogInputState { get; } = new(InputCategoryId.LocationDialogMap, "Location dialog");
    private InputState PlayerWindowInputState { get; } = new(InputCategoryId.PlayerWindowMap, "Player window");
    private InputState OrdersInputState { get; } = new(InputCategoryId.OrdersWindowMap, "Orders");
    private InputState NoFundsDialogInputState { get; } = new(InputCategoryId.NoFundsDialogMap, "No funds dialog");
    private InputState ErrorDialogInputState { get; } = new(InputCategoryId.ErrorDialogMap, "Error dialog");
    private InputState ReceiveItemWindowInputState { get; } = new(InputCategoryId.ReceiveItemWindowMap, "Receive item window");
    private InputState EmptyState { get; } = new(InputCategoryId.EmptyState, "Empty State");

    /// <summary>True while no window or dialog covers the game.</summary>
    public bool IsGameState => input.LastStateEquals(GameInputState);

    /// <summary>
    /// GameController fires GameStartSignal after a load when the player has a name, which pushes
    /// the Game state again. Clearing first keeps old states from piling up with each change of
    /// scene.
    /// </summary>
    public void OnSceneChangeStarted() => input.ClearInput();

    public void OnShowTouchToContinue() => input.PushState(LoadingInputState);

    public void OnCreatePlayer() => input.PushState(CreateCharInputState);

    public void OnPlayerCreatedSignal() => input.PopState();

    public void OnGameStarted() => input.PushState(GameInputState);

    public void OnOpenMap() => input.PushState(MapInputState);

    public void OnCloseMap() => input.PopState();

    public void OnSelectLocation(SelectLocationSignal signal)
    {
        input.PushState(LocationDialogInputState);
        // Travel input is added only for a location where the player is not. AddSubState is not
        // told which state to change, so the dialog's state has to be pushed first.
        if (!signal.IsPlayerHere)
            input.AddSubState(InputCategoryId.LocationDialogTravelMap);
    }

    public void OnCloseLocationDialog() => input.PopState();

    public void OnOpenPlayerWindow() => input.PushState(PlayerWindowInputState);

    public void OnClosePlayerWindow() => input.PopState();

    public void OnTabOpened(TabOpenedSignal signal)
    {
        // Visits the whole table, so the previous tab's input is switched off as the new one's
        // goes on. Opening "shop" enables the shop category and removes the other two; an id
        // outside the table removes all three.
        foreach (var (tabId, category) in TabCategories)
            SetSubState(category, tabId == signal.Id);
    }

    public void OnResourceLoading(ResourceLoadingSignal signal)
    {
        // Loading disables the current state instead of pushing another, so there is nothing to
        // pop afterwards. Both signals must find the same state last, so no push or pop belongs
        // between them.
        if (signal.State)
            input.DisableLastState();
        else
            input.EnableLastState();
    }

    public void OnOpenNoFundsDialog() => input.PushState(NoFundsDialogInputState);

    public void OnCloseNoFundsDialog() => input.PopState();

    public void OnCollectTrash(CollectTrashSignal signal)
    {
        // An empty state on top holds back the Game state during the collection, and the pop
        // brings it back.
        if (signal.Enabled)
            input.PushState(EmptyState);
        else
            input.PopState();
    }

    // The world runs on under a window, and what it offers meanwhile must still answer when the window has closed.
    public void OnPickUpButtonStateChanged(PickUpButtonEnabledSignal signal) =>
        input.SetSubState(GameInputState, InputCategoryId.PickUpItemActionMap, signal.State);

    public void OnPutDownButtonStateChanged(PutDownButtonEnabledSignal signal) =>
        input.SetSubState(GameInputState, InputCategoryId.PutDownItemActionMap, signal.State);

    public void OnOrdersOpened() => input.PushState(OrdersInputState);

    public void OnOrdersClosed() => input.PopState();

    // A second error only replaces the message of the open dialog, which is then closed once.
    public void OnOpenErrorDialog()
    {
        // Asks for the state anywhere on the stack, not just on top, so a dialog covered by
        // another window is not pushed twice.
        if (!input.Contains(ErrorDialogInputState))
            input.PushState(ErrorDialogInputState);
    }

    public void OnCloseErrorDialog() => input.PopState();

    // Likewise, more items only restart the open window.
    public void OnReceiveItem()
    {
        if (!input.Contains(ReceiveItemWindowInputState))
            input.PushState(ReceiveItemWindowInputState);
    }

    /// <summary>
    /// One pop is enough for several received items, because OnReceiveItem pushes the state only
    /// when it is absent.
    /// </summary>
    public void OnReceivedItemWindowClosed() => input.PopState();

    private void SetSubState(int category, bool enabled)
    {
        if (enabled)
            input.AddSubState(category);
        else
            input.RemoveSubState(category);
    }
}
