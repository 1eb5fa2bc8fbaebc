namespace Thistledown.Game.State.Configuration;

/// <summary>One edition of the news. A new <paramref name="Id"/> shows it to every player once more.</summary>
public sealed record NewsData(string Id, IReadOnlyList<NewsBlock> Data);

/// <summary>One page of the news. Whatever is left empty is not shown.</summary>
/// <param name="SmallImages">The addresses of the page's pictures.</param>
public sealed record NewsBlock(
    IReadOnlyList<string> SmallImages,
    string SmallTextKey = "",
    string LargeTextKey = "",
    string ExternalLink = "",
    string ExternalLinkKey = "");
