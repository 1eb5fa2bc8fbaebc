/*
 * Runs the tutorial as a position in a fixed list of blocks. Opening the overlay starts
 * ShowCurrentBlockRoutine, which on its first run replays the finished steps, then waits for the
 * circle transition, saves the position, clears the block before and sets up the current one. A
 * click ends in Answer, which runs the block's ClickAction. That action may move on with NextBlock
 * while the overlay stays open, or close it and leave a signal handler to raise the index and
 * reopen it through ShowNextStep.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>Shows the tutorial's steps one by one, saves how far the player has come, and catches up after a restart.</summary>
public sealed partial class TutorialUiContext : BaseWindowContext
{
    private const float MessageShift = 300;

    private readonly MainThreadDispatcher _dispatcher;
    private readonly RoutineScheduler _routines;
    private readonly TutorialController _tutorial;
    private readonly CircleTransitionUIContext _transition;
    private readonly TutorialSteps _steps;
    private readonly IReadOnlyList<TutorialBlock> _blocks;
    /// <summary>
    /// Stays false until the first run has replayed the finished steps, and keeps that run from
    /// clearing a block that was not set up in this session.
    /// </summary>
    private bool _inited;

    public TutorialUiContext(
        SignalBus bus,
        MainThreadDispatcher dispatcher,
        Contexts contexts,
        TutorialUiInputController input,
        TutorialController tutorial,
        MapContext map,
        PlayerStateController player,
        GiftsController gifts,
        CircleTransitionUIContext transition,
        RoutineScheduler routines) : base(bus)
    {
        (_dispatcher, _tutorial, _transition, _routines) = (dispatcher, tutorial, transition, routines);
        _world = contexts.game;
        _resources = _world.GetGroup(GameMatcher.Collectable, GameMatcher.Collider);
        _playerGroup = _world.GetGroup(GameMatcher.PlayerInput);
        // The highlight flags that the steps take from this window exist by now, because property
        // initialisers run before the constructor's body.
        _steps = new TutorialSteps(bus, this, input, tutorial, gifts, player, map, dispatcher, routines);
        _blocks = _steps.InOrder();
        // A saved 9 whose order is already fulfilled resumes at 10. The upper bound is the count,
        // 34, and not the last index, 33: one past the end means that the tutorial is finished.
        CurrentBlockIndex = Math.Clamp(_steps.IndexToResumeAt(), 0, _blocks.Count);
        bus.Subscribe<OrdersGeneratedSignal>(OnOrdersGenerated);
    }

    public int CurrentBlockIndex { get; private set; }

    /// <summary>A step is on show and has not been answered yet.</summary>
    public Property<bool> AwaitsClick { get; } = new();

    public Property<bool> IsReplaying { get; } = new();
    public Property<string?> StepMessageKey { get; } = new();
    public Property<bool> HideMessage { get; } = new();
    public Property<bool> OkEnabled { get; } = new();

    /// <summary>Each change to true makes the message appear afresh.</summary>
    public Property<bool> MsgAnim { get; } = new();

    /// <summary>How far the message is shifted to the right, and up.</summary>
    public Property<float> MessageX { get; } = new();

    /// <inheritdoc cref="MessageX"/>
    public Property<float> MessageY { get; } = new();

    public Widget? TextLayoutRect { get; set; }
    public Widget? MessageLayoutRect { get; set; }

    public void OnOpenWindow()
    {
        OpenWindow();
        ShowCurrentBlock();
    }

    /// <summary>
    /// Lowering AwaitsClick makes Answer drop a late click. The step's highlight stays up, and the
    /// view needs it for the reminder it shows while the player walks.
    /// </summary>
    public void OnCloseWindow() => AwaitsClick.Value = IsOpened.Value = IsEnabled.Value = false;

    public void CloseWindowCommand() => Bus.Fire<CloseTutorialUiAction>();

    public void JoystickOkCommand() => CloseWindowCommand();

    /// <summary>
    /// A block without a ClickAction is closed by OK, while a click on the highlight leaves it as
    /// it is.
    /// </summary>
    public void OkCommand() => Answer(otherwise: CloseWindowCommand);

    public void BlockClickCommand() => Answer(otherwise: null);

    public void ShowCurrentBlock() => _routines.Start(ShowCurrentBlockRoutine());

    /// <summary>Moves on while the overlay is open.</summary>
    public void NextBlock()
    {
        // Only the index in memory changes here; the routine saves it when it shows the block.
        CurrentBlockIndex++;
        ShowCurrentBlock();
    }

    /// <summary>Moves on for good and steps aside, for a window that the player works without help.</summary>
    public void SaveNextBlockAndClose()
    {
        // Saves the raised index at once, since the routine will not run again until the overlay
        // is next opened. The old block's ClearAction waits until then too.
        _tutorial.SetTutorialIndex(++CurrentBlockIndex);
        CloseWindowCommand();
    }

    /// <summary>
    /// Subtracting enum members gives the distance between their values: Middle gives 0, and a
    /// position one below it in value gives 300, which is upwards. The horizontal shift subtracts
    /// the other way round, so there a higher value goes to the right.
    /// </summary>
    public void SetMessagePosition(TutorialMessagePosition position) =>
        MessageY.Value = (TutorialMessagePosition.Middle - position) * MessageShift;

    public void SetMessagePositionHorizontal(TutorialMessagePositionX position) =>
        MessageX.Value = (position - TutorialMessagePositionX.Middle) * MessageShift;

    public void UpdateLayout()
    {
        TextLayoutRect?.InvalidateLayout();
        MessageLayoutRect?.Canvas?.Layout();
    }

    private void Answer(Action? otherwise)
    {
        // An action is looked for before the flag is lowered, so a click that has nothing to run
        // leaves the step waiting. Lowering the flag before the action runs makes a second click
        // do nothing until Show raises it again.
        if (!AwaitsClick.Value || (_blocks[CurrentBlockIndex].ClickAction ?? otherwise) is not { } action) return;
        AwaitsClick.Value = false;
        action();
    }

    private IEnumerable<Wait> ShowCurrentBlockRoutine()
    {
        if (!_inited)
        {
            _steps.GrantMissingChestItems(CurrentBlockIndex);
            // Replay is an iterator, so its body runs only as its waits are passed on from here.
            foreach (var wait in Replay())
                yield return wait;
        }

        // What happens behind the cover opens and closes windows, whose input states belong under the step's.
        while (_transition.IsEnabled.Value)
            yield return Wait.Frame;

        var block = _blocks.ElementAtOrDefault(CurrentBlockIndex);
        // A chained block is shown without being saved, so the stored place is left as it was.
        if (block is { IsChained: false }) _tutorial.SetTutorialIndex(CurrentBlockIndex);
        // Clearing comes before Show: if two neighbouring steps shared a flag, the other order
        // would lower what the new step had just raised.
        if (_inited && CurrentBlockIndex > 0) _blocks[CurrentBlockIndex - 1].ClearAction?.Invoke();
        _inited = true;

        if (block is null)
        {
            _tutorial.TutorialCompleted();
            CloseWindowCommand();
        }
        else
        {
            Show(block);
        }
    }

    private IEnumerable<Wait> Replay()
    {
        if (CurrentBlockIndex > TutorialController.LastTutorialSceneIndex) yield break;
        foreach (var finished in _blocks.Take(CurrentBlockIndex))
        {
            // Set inside the loop, so the curtain stays away when no step is finished. Each block
            // takes two frames, even one without a ReplayAction: ten finished blocks take twenty.
            IsReplaying.Value = true;
            finished.ReplayAction?.Invoke();
            yield return Wait.Frame;
            yield return Wait.Frame;
        }

        IsReplaying.Value = false;
    }

    private void Show(TutorialBlock block)
    {
        block.SetupAction?.Invoke();
        HideMessage.Value = block.HideMessage;
        StepMessageKey.Value = block.MessageKey;
        SetMessagePosition(block.MessagePositionY);
        SetMessagePositionHorizontal(block.MessagePositionX);
        OkEnabled.Value = block.OkButton;
        // Lowered now and raised a frame later, so that there is a change to true even if the last
        // step left it true. The speech bubble is hidden in between.
        MsgAnim.Value = false;
        _dispatcher.DispatchOnNextFrame(() => MsgAnim.Value = true);
        // Must follow SetupAction: the view looks for the raised highlight when AwaitsClick
        // changes, not when the highlight itself does.
        AwaitsClick.Value = true;
        UpdateLayout();
        Bus.Fire(new TutorialStepSignal { StageId = CurrentBlockIndex, StepId = block.StepName });
    }
}
