/*
 * Connects signals to the input stack and declares the signal types that different areas of the
 * game share. InstallInputSignals routes each signal to a GameInputController handler that changes
 * the input states; the lambda passes the signal itself only where the handler reads its data.
 * DeclareSharedSignals registers types without naming a receiver, and some of them also have a
 * route in the first method. InstallBindings calls the two in turn, after InstallControllers has
 * bound GameInputController.
 */
namespace Thistledown.Game.Composition;

public sealed partial class ProjectInstaller
{
    private void InstallInputSignals()
    {
        Route<CreatePlayerSignal, GameInputController>(input => input.OnCreatePlayer());
        // GameController's route for this signal is bound earlier, so it hears it first, but it
        // fires GameStartSignal only a frame later. The create-character state is therefore popped
        // before the Game state is pushed; if both happened at once, this pop could take the Game
        // state instead.
        Route<PlayerCreatedSignal, GameInputController>(input => input.OnPlayerCreatedSignal());
        Route<GameStartSignal, GameInputController>(input => input.OnGameStarted());
        // SerializeTimersController hears this signal before the input stack is cleared, because
        // its route is bound in InstallControllers.
        Route<SceneChangeStartedSignal, GameInputController>(input => input.OnSceneChangeStarted());
        Route<ShowTouchToContinueSignal, GameInputController>(input => input.OnShowTouchToContinue());
        Route<OpenMapAction, GameInputController>(input => input.OnOpenMap());
        Route<CloseMapAction, GameInputController>(input => input.OnCloseMap());
        Route<SelectLocationSignal, GameInputController>((input, signal) => input.OnSelectLocation(signal));
        Route<CloseLocationDialogAction, GameInputController>(input => input.OnCloseLocationDialog());
        // This is the signal that pushes the window's state. OpenPlayerWindowSignal, declared
        // below, is a separate type and has no route in this method.
        Route<PlayerWindowOpenedSignal, GameInputController>(input => input.OnOpenPlayerWindow());
        Route<ClosePlayerwindowAction, GameInputController>(input => input.OnClosePlayerWindow());
        Route<TabOpenedSignal, GameInputController>((input, signal) => input.OnTabOpened(signal));
        Route<ResourceLoadingSignal, GameInputController>((input, signal) => input.OnResourceLoading(signal));
        Route<NotEnouggCurrencySignal, GameInputController>(input => input.OnOpenNoFundsDialog());
        Route<CloseNoFundsDialogSignal, GameInputController>(input => input.OnCloseNoFundsDialog());
        // One signal serves both ways: Enabled pushes a state and its absence pops one, so the two
        // firings must come in pairs.
        Route<CollectTrashSignal, GameInputController>((input, signal) => input.OnCollectTrash(signal));
        Route<PickUpButtonEnabledSignal, GameInputController>((input, signal) => input.OnPickUpButtonStateChanged(signal));
        Route<PutDownButtonEnabledSignal, GameInputController>((input, signal) => input.OnPutDownButtonStateChanged(signal));
    }

    // An optional signal is news that nobody has to hear; any other fired unheard is logged as a slip.
    private void DeclareSharedSignals()
    {
        Declare<GameStartSignal>();
        Declare<SelectLocationSignal>();
        Declare<ChangeLocationSignal>();
        Declare<TabOpenedSignal>();
        Declare<OpenPlayerWindowSignal>();
        Declare<AutoPickUpEnabledSignal>();
        // The flag is set on four signals here: this one, the decor item selection, the server
        // time update and the drop point. Without it, firing them with no listener would be
        // logged.
        Declare<SkinSelectedSignal>(optional: true);
        Declare<PreviewCharSelectedSignal>();
        Declare<PreviewCharChangedSignal>();
        Declare<PlayerSkinChangedSignal>();
        Declare<ResourceLoadingSignal>();
        Declare<BlockUiSignal>();
        Declare<DecorItemSelectedSignal>(optional: true);
        Declare<PlayerClothingChangedSignal>();
        Declare<PlayerHatChangedSignal>();
        Declare<PlayerFaceChangedSignal>();
        Declare<ShowCurrencyFxSignal>();
        Declare<ServerTimeUpdatedSignal>(optional: true);
        Declare<BuyHomeDecorItemSignal>();
        Declare<LanguageChangedSignal>();
        Declare<ScrollToDecorItemWithId>();
        Declare<HomeRegionChangedSignal>();
        Declare<ShowHelpSignal>();
        Declare<CollectTrashSignal>();
        Declare<TrashIsCloseSignal>();
        Declare<WindowClosedSignal>();
        Declare<WindowOpenedSignal>();
        Declare<ItemPickedUpSignal>();
        Declare<InnerTabOpened>();
        Declare<DoorOpenedSignal>();
        Declare<LevelUpSignal>();
        Declare<SpawnFamilyMemberSignal>();
        Declare<ChestItemsReceivedSignal>();
        Declare<PickUpButtonEnabledSignal>();
        Declare<PutDownButtonEnabledSignal>();
        Declare<PickUpItemAction>();
        Declare<PutDownItemAction>();
        Declare<ItemReceivedSignal>();
        Declare<DropPointReachedSignal>(optional: true);
        Declare<InventoryChangedSignal>();
        Declare<PlayerWindowOpenedSignal>();
        Declare<BuyDecorItemSignal>();
        Declare<PlayerContextOpenedSignal>();
        Declare<PlayerSpendCurrencySignal>();
        Declare<PlayerEarnCurrencySignal>();
    }
}
