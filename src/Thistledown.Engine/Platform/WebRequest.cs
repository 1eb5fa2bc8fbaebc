namespace Thistledown.Engine.Platform;

/// <summary>A request under way.</summary>
public sealed class WebRequest(Task<WebReply> reply)
{
    public bool IsDone => reply.IsCompleted;

    public WebReply Reply => IsDone ? reply.GetAwaiter().GetResult() : throw new InvalidOperationException("No reply yet");
}

/// <summary>How a request ended.</summary>
/// <param name="StatusCode">The HTTP status, or 0 when no answer came.</param>
/// <param name="Text">The body of the answer.</param>
/// <param name="Error">The network or HTTP error, or null when there was none.</param>
public sealed record WebReply(int StatusCode, string Text, string? Error)
{
    public bool Failed => Error is not null;
}
