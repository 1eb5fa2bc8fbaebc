using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Services.Servers;

/// <summary>
/// Sees the player's letters to the message server. A letter is kept in the preferences from the moment it is written until
/// the server has taken it, and is tried again every minute, in this run and in the next ones.
/// </summary>
public sealed class PostOffice
{
    public const float RetryDelay = 60f;

    private const string UnsentKey = "unsent_letters";

    // Where a rate-us message waited before there was a post office. It is sent once more, if it never arrived.
    private const string OldMessageKey = "feedback_msg";
    private const string OldMessageSentKey = "rate_msg_send";

    private static readonly ILog Log = LogManager.GetLogger(nameof(PostOffice));
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    private readonly Preferences _preferences;
    private readonly WebService _web;
    private readonly ServerAddresses _servers;
    private readonly RoutineScheduler _routines;
    private readonly List<Letter> _unsent;

    public PostOffice(Preferences preferences, WebService web, ServerAddresses servers, RoutineScheduler routines)
    {
        (_preferences, _web, _servers, _routines) = (preferences, web, servers, routines);
        _unsent = ReadUnsent();
        if (preferences.GetString(OldMessageKey) is not "" and var old)
        {
            if (preferences.GetInt(OldMessageSentKey) != 1)
                _unsent.Add(new Letter(ServerAddresses.RateMessagePath, old));
            Keep();
            preferences.SetString(OldMessageKey, "");
        }

        // A letter may arrive at once, and leave the list.
        foreach (var letter in _unsent.ToList())
            routines.Start(Deliver(letter, answered: null));
    }

    /// <summary>How many letters wait for the server.</summary>
    public int UnsentCount => _unsent.Count;

    /// <summary>Keeps the letter and sends it; <paramref name="answered"/> hears whether the first try arrived.</summary>
    public void Post(string path, string message, Action<bool>? answered = null)
    {
        var letter = new Letter(path, message);
        _unsent.Add(letter);
        Keep();
        _routines.Start(Deliver(letter, answered));
    }

    private IEnumerable<Wait> Deliver(Letter letter, Action<bool>? answered)
    {
        var body = JsonSerializer.Serialize(new FeedbackMessageDto(letter.Message));
        while (true)
        {
            var request = _web.PostJson(_servers.Messages(letter.Path), body, RequestTimeout);
            while (!request.IsDone)
                yield return Wait.Frame;

            var hasArrived = request.Reply.StatusCode == (int)HttpStatusCode.OK;
            answered?.Invoke(hasArrived);
            answered = null;
            if (hasArrived)
                break;

            var reply = request.Reply;
            Log.WarnF("A letter was not taken ({0}); it is tried again in a minute", reply.Error ?? $"status {reply.StatusCode}");
            yield return Wait.Seconds(RetryDelay);
        }

        // What the player wrote stays on this computer no longer than it must.
        _unsent.Remove(letter);
        Keep();
    }

    private void Keep() => _preferences.SetString(UnsentKey, _unsent.Count == 0 ? "" : JsonSerializer.Serialize(_unsent));

    private List<Letter> ReadUnsent()
    {
        var kept = _preferences.GetString(UnsentKey);
        try
        {
            var letters = kept == "" ? [] : JsonSerializer.Deserialize<List<Letter?>>(kept) ?? [];
            return [.. letters.OfType<Letter>().Where(letter => letter is { Path: not null, Message: not null })];
        }
        catch (JsonException)
        {
            // Set aside as a damaged file is, so that the next letter does not write over them.
            _preferences.SetString(UnsentKey + ".damaged", kept);
            Log.WarnF("The unsent letters in the preferences cannot be read, and are kept as {0}.damaged", UnsentKey);
            return [];
        }
    }

    private sealed record Letter(
        [property: JsonPropertyName("path")] string Path,
        [property: JsonPropertyName("message")] string Message);
}
