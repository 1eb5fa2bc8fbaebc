namespace Thistledown.Game.State.Configuration;

/// <summary>The help pages. Their keys are translated with "Wiki/" in front.</summary>
public sealed record WikiData(IReadOnlyList<WikiQuestion> WikiQuestions);

public sealed record WikiQuestion(string Id, string QuestionKey, IReadOnlyList<WikiAnswer> Answers);

/// <summary>One block of an answer: its long text if it has one, otherwise its short one, with buttons underneath.</summary>
/// <param name="Actions">The buttons; an answer without the key has none.</param>
public sealed record WikiAnswer(
    string LongTextKey = "",
    string ShortTextKey = "",
    string LinkKey = "",
    string LinkUrl = "",
    IReadOnlyList<WikiAction>? Actions = null)
{
    public IReadOnlyList<WikiAction> Actions { get; } = Actions ?? [];
}

/// <param name="Path">The id of a question or the path of a tab, as <paramref name="ActionType"/> says.</param>
public sealed record WikiAction(WikiActionType ActionType, string TextKey, string Path);

public enum WikiActionType
{
    Wiki,
    PlayerWindow,
}
