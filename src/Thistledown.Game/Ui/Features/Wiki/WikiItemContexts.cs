/*
 * Wraps one question or one action for the help's view. Each gives its text key with the shared
 * prefix, and on a click passes its own data to the callback from WikiContext.
 */
using Thistledown.Engine.Binding;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Wiki;

public sealed class WikiQuestionContext(WikiQuestion question, Action<WikiQuestion> onClick) : DataContext
{
    public WikiQuestion Question => question;

    public string QuestionKey => WikiContext.KeyPrefix + question.QuestionKey;

    public void OnClickCommand() => onClick(question);
}

public sealed class WikiActionContext(WikiAction action, Action<WikiAction> onClick) : DataContext
{
    public string ActionKey => WikiContext.KeyPrefix + action.TextKey;

    public void OnClickCommand() => onClick(action);
}
