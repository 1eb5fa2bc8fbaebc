/*
 * Checks which groups of controls answer as screens open and close. GameInputController turns game
 * events into calls on the InputManager stack, which switches categories on and off in the shared
 * ActionMap; the tests drive the former and read the latter through Live. A state on top silences
 * those below it, and its sub-states live and go with it. The constructor starts the game, so each
 * test begins with the game state on the stack.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Game.Debugging;
using Thistledown.Harness;
using static Thistledown.Game.Core.Input.InputCategoryId;

namespace Thistledown.Game.Tests.Core;

public sealed class InputStateTests
{
    private readonly ActionMap _actions = new();
    private readonly InputDebug _history = new(new DebugConsole());
    private readonly MappedInputService _input;
    private readonly InputManager _stack;
    private readonly GameInputController _screens;

    public InputStateTests()
    {
        _input = new MappedInputService(_actions);
        _stack = new InputManager(_input, _history);
        _screens = new GameInputController(_stack);
        _screens.OnGameStarted();
    }

    /// <summary>
    /// Categories come out in the order of their ids, not of their opening, so expected lists must
    /// be sorted the same way. An id above CreateFamilyMemberMap would go unseen.
    /// </summary>
    private IEnumerable<int> Live => Enumerable.Range(0, CreateFamilyMemberMap + 1).Where(_actions.IsCategoryEnabled);

    [Fact]
    public void A_covered_state_keeps_its_sub_states_and_a_popped_one_loses_them()
    {
        _screens.OnPickUpButtonStateChanged(new PickUpButtonEnabledSignal { State = true });
        _screens.OnOpenMap();
        _screens.OnSelectLocation(new SelectLocationSignal { IsPlayerHere = false });
        Assert.Equal([LocationDialogMap, LocationDialogTravelMap], Live);
        Assert.False(_screens.IsGameState);

        _screens.OnCloseLocationDialog();
        // The dialog opens again for the place where the player already is. The travel sub-state
        // of the first opening must be gone, since it was dropped with the popped state.
        _screens.OnSelectLocation(new SelectLocationSignal { IsPlayerHere = true });
        Assert.Equal([LocationDialogMap], Live);

        _screens.OnCloseLocationDialog();
        _screens.OnCloseMap();
        // The pick-up sub-state was added before the map covered the game, and returns with it
        // without a new signal.
        Assert.Equal([GameMap, PickUpItemActionMap], Live);
        Assert.True(_screens.IsGameState);
    }

    [Fact]
    public void Only_the_open_tab_of_the_player_window_answers()
    {
        _screens.OnOpenPlayerWindow();

        _screens.OnTabOpened(new TabOpenedSignal { Id = "shop" });
        _screens.OnTabOpened(new TabOpenedSignal { Id = "community" });
        Assert.Equal([PlayerWindowMap, CommunityMap], Live);

        // This tab has no category of its own, so opening it just removes that of the tab before.
        _screens.OnTabOpened(new TabOpenedSignal { Id = "collection" });
        Assert.Equal([PlayerWindowMap], Live);
    }

    [Fact]
    public void Loading_something_to_wear_and_clearing_trash_pause_the_controls()
    {
        _screens.OnPutDownButtonStateChanged(new PutDownButtonEnabledSignal { State = true });

        _screens.OnResourceLoading(new ResourceLoadingSignal { State = true });
        // Loading switches everything off, even the current state, whereas clearing trash puts
        // EmptyState on top. Both must bring back the game with its put-down sub-state.
        Assert.Empty(Live);
        _screens.OnResourceLoading(new ResourceLoadingSignal { State = false });
        Assert.Equal([GameMap, PutDownItemActionMap], Live);

        _screens.OnCollectTrash(new CollectTrashSignal { Enabled = true });
        Assert.Equal([EmptyState], Live);
        _screens.OnCollectTrash(new CollectTrashSignal { Enabled = false });
        Assert.Equal([GameMap, PutDownItemActionMap], Live);
    }

    [Fact]
    public void Two_errors_in_one_dialog_need_one_close()
    {
        _screens.OnOpenErrorDialog();
        // Opening the dialog again must not stack a second state, or one close would leave the
        // game covered.
        _screens.OnOpenErrorDialog();
        _screens.OnCloseErrorDialog();

        Assert.Equal([GameMap], Live);
    }

    [Fact]
    public void A_scene_change_empties_the_stack_and_late_closes_do_no_harm()
    {
        using var log = new LogRecorder();
        _stack.AddSubState(PickUpItemActionMap);
        _screens.OnOpenMap();
        _screens.OnCloseMap();
        _screens.OnOrdersOpened();

        _screens.OnSceneChangeStarted();
        // The stack is empty by now. A late close, a re-enable and a sub-state without a parent
        // must neither throw nor switch anything on.
        _screens.OnOrdersClosed();
        _stack.EnableLastState();
        _stack.AddSubState(ShopMap);
        Assert.Empty(Live);

        _screens.OnGameStarted();
        // The pick-up sub-state from before the scene change does not come back with the new game
        // state.
        Assert.Equal([GameMap], Live);
        _history.Print();
        // The first entry comes from the constructor. The history lists neither sub-states nor the
        // return to the game after the map closes, and the late calls leave no trace.
        Assert.Equal(["[InputDebug]: Game:Enabled, Map:Enabled, Map:Disabled, Orders:Enabled, Game:Enabled, "], log.Lines);
    }

    [Fact]
    public void Of_two_buttons_pressed_in_one_frame_the_first_can_switch_the_second_off()
    {
        var bus = new SignalBus();
        bus.Declare(typeof(OpenMapAction));
        bus.Declare(typeof(OpenOrdersAction));
        bus.Subscribe<OpenMapAction>(_screens.OnOpenMap);
        bus.Subscribe<OpenOrdersAction>(_screens.OnOrdersOpened);

        // Orders is raised first, yet the map wins: InputController asks for actions in its own
        // order. Handling OpenMap covers the game state, so OpenOrders no longer counts when its
        // turn comes.
        _actions.Raise(InputActionId.OpenOrders);
        _actions.Raise(InputActionId.OpenMap);
        new InputController(_input, bus).Tick();

        Assert.Equal([MapMap], Live);
    }
}
