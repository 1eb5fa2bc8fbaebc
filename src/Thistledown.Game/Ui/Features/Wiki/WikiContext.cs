/*
 * Holds the state of the help dialog, which shows either the list of questions or one answer.
 * Choosing a question sets _blockIndex before the first block and calls NextAnswerBlockCommand,
 * which fills the text, the actions and HasNext for the view. An action leads to another question,
 * or closes the help and opens the player window at its path.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Wiki;

/// <summary>The help: a list of questions, and the chosen one's answer block by block.</summary>
public sealed class WikiContext : BaseWindowContext
{
    internal const string KeyPrefix = "Wiki/";

    private static readonly ILog Log = LogManager.GetLogger(nameof(WikiContext));

    private readonly MainThreadDispatcher _dispatcher;
    /// <summary>
    /// Index of the block on show; -1 stands before the first, so that the next step forward lands
    /// on 0.
    /// </summary>
    private int _blockIndex = -1;

    public WikiContext(SignalBus bus, MainThreadDispatcher dispatcher, GameStateController gameState) : base(bus)
    {
        _dispatcher = dispatcher;
        foreach (var question in gameState.State.WikiData.WikiQuestions)
            Questions.Add(new WikiQuestionContext(question, OnQuestionSelected));
    }

    public BoundCollection<WikiQuestionContext> Questions { get; } = [];
    public Property<WikiQuestion?> CurrentQuestion { get; } = new();
    public Property<bool> AnswerWindowOpened { get; } = new();
    public Property<string> TextKey { get; } = new("");
    public Property<bool> IsLargeText { get; } = new();
    public Property<bool> HasNext { get; } = new();
    public Property<bool> HasActions { get; } = new();
    public BoundCollection<WikiActionContext> AnswerActions { get; } = [];
    /// <summary>
    /// Both restart flags begin as true because the view shows a page only while its flag is up.
    /// </summary>
    public Property<bool> AnswerWindowRestartAnim { get; } = new(true);
    public Property<bool> QuestionWindowRestartAnim { get; } = new(true);
    public Widget? LayoutRectTransform { get; set; }
    public Widget? ActionListRectTransform { get; set; }

    public void OnOpenWindow(OpenWikiSignal signal)
    {
        // OnCloseWindow does not lower this flag itself, so an answer left open last time would
        // otherwise come up again.
        AnswerWindowOpened.Value = false;
        OpenWindow();
        OpenQuestion(signal.Path);
    }

    public void OnCloseWindow() => CloseWindow();

    public void NextAnswerBlockCommand()
    {
        // Does nothing without a question or past the last block: with three blocks, index 2 gives
        // 3 >= 3 and returns.
        if (CurrentQuestion.Value is not { Answers: var blocks } || _blockIndex + 1 >= blocks.Count) return;

        var block = blocks[++_blockIndex];
        HasNext.Value = _blockIndex + 1 < blocks.Count;
        IsLargeText.Value = block.LongTextKey != "";
        TextKey.Value = KeyPrefix + (IsLargeText.Value ? block.LongTextKey : block.ShortTextKey);
        HasActions.Value = block.Actions.Count > 0;
        // Replaces the buttons of the block before; each new one reports its click to
        // OnActionClick.
        AnswerActions.Reset(block.Actions.Select(action => new WikiActionContext(action, OnActionClick)));
        LayoutRectTransform?.InvalidateLayout();
        ActionListRectTransform?.InvalidateLayout();
    }

    public void CloseAnswerWindowCommand()
    {
        AnswerWindowOpened.Value = false;
        QuestionWindowRestartAnim.Retrigger();
    }

    private void OpenQuestion(string? id)
    {
        // Without an id the list of questions stays on show.
        if (string.IsNullOrEmpty(id)) return;

        // Takes the same path as a click on the row, one frame later. An unknown id is only
        // logged, and the page on show stays.
        if (Questions.FirstOrDefault(entry => entry.Question.Id == id) is { } found)
            _dispatcher.DispatchOnNextFrame(found.OnClickCommand);
        else
            Log.Err($"Failed to find question with id [{id}]");
    }

    private void OnQuestionSelected(WikiQuestion question)
    {
        CurrentQuestion.Value = question;
        _blockIndex = -1;
        // Fills in the first block before the answer page is made visible.
        NextAnswerBlockCommand();
        AnswerWindowOpened.Value = true;
        AnswerWindowRestartAnim.Retrigger();
    }

    private void OnActionClick(WikiAction action)
    {
        // A Wiki action stays in the help and treats its path as a question's id. Other types
        // close the help first, then pass the path to the player window.
        if (action.ActionType == WikiActionType.Wiki)
        {
            OpenQuestion(action.Path);
            return;
        }

        Bus.Fire<CloseWikiAction>();
        Bus.Fire(new OpenPlayerWindowSignal { Path = action.Path });
    }
}
