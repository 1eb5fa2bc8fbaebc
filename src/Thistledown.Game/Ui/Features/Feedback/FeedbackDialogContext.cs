using System.Net;
using System.Text.Json;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogContext(SignalBus bus, WebService web, ServerAddresses servers, RoutineScheduler routines)
    : BaseWindowContext(bus)
{
    public const int ShortestMessage = 5;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    private Routine? _sending;

    public TextField TextField { get; set; } = null!;
    public Property<bool> IsError { get; } = new();
    public Property<bool> InitialWindow { get; } = new(true);
    public Property<bool> IsSending { get; } = new();
    public Property<bool> FailedToSend { get; } = new();
    public Property<bool> SentOk { get; } = new();

    public bool KeepsMessagesLocally => servers.KeepsMessagesLocally;

    public void OnOpenWindow()
    {
        // An earlier message still goes out, but its answer must not turn the page of this one.
        _sending?.Stop();
        TextField.Text = "";
        ShowPage(InitialWindow);
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    public void SendCommand()
    {
        IsError.Value = false;
        IsError.Value = IsTooShort(TextField.Text);
        if (!IsError.Value) _sending = routines.Start(Send(TextField.Text));
    }

    /// <summary>The complaint goes as soon as the message is long enough; only a send makes it.</summary>
    public void TextChangedCommand(string text)
    {
        if (!IsTooShort(text)) IsError.Value = false;
    }

    public void FailedOkCommand() => ShowPage(InitialWindow);

    public void CloseWindowCommand() => Bus.Fire<CloseFeedbackDialogAction>();

    protected override void OnOpened() => TextField.Focus();

    private IEnumerable<Wait> Send(string text)
    {
        ShowPage(IsSending);
        var request = web.PostJson(servers.Feedback, JsonSerializer.Serialize(new FeedbackMessageDto(text)), RequestTimeout);
        while (!request.IsDone)
            yield return Wait.Frame;

        ShowPage(request.Reply.StatusCode == (int)HttpStatusCode.OK ? SentOk : FailedToSend);
    }

    private static bool IsTooShort(string text) => text.Length < ShortestMessage;

    private void ShowPage(Property<bool> shown)
    {
        foreach (var page in new[] { InitialWindow, IsSending, FailedToSend, SentOk })
            page.Value = page == shown;
    }
}
