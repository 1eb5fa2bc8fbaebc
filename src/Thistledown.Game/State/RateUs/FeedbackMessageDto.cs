using System.Text.Json.Serialization;

namespace Thistledown.Game.State.RateUs;

/// <summary>The body of a message from the player.</summary>
public sealed record FeedbackMessageDto([property: JsonPropertyName("message")] string Message);
