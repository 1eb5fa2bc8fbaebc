namespace Thistledown.Game.State.Configuration;

/// <summary>The help pages. Their keys are translated with "Wiki/" in front.</summary>
public sealed record WikiData(IReadOnlyList<WikiQuestion> WikiQuestions);

public sealed record WikiQuestion(string Id, string QuestionKey, IReadOnlyList<WikiAnswer> Answers);

/// <summary>One block of an answer: its long text if it has one, otherwise its short one, with buttons underneath.</summary>
public sealed record WikiAnswer(string LongTextKey = "", string ShortTextKey = "", string LinkKey = "", string LinkUrl = "")
{
    public IReadOnlyList<WikiAction> Actions { get; init; } = [];
}

/// <param name="Path">The id of a question or the path of a tab, as <paramref name="ActionType"/> says.</param>
public sealed record WikiAction(WikiActionType ActionType, string TextKey, string Path);

public enum WikiActionType
{
    Wiki,
    PlayerWindow,
}
