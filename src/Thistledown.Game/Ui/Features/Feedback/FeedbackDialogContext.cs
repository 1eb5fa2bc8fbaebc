using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Services.Servers;

namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogContext(SignalBus bus, PostOffice post, ServerAddresses servers) : BaseWindowContext(bus)
{
    public const int ShortestMessage = 5;

    // Counts the letters written in this dialog, so that the answer to an earlier one does not turn the page of the next.
    private int _letter;

    public TextField TextField { get; set; } = null!;
    public Property<bool> IsError { get; } = new();
    public Property<bool> InitialWindow { get; } = new(true);
    public Property<bool> IsSending { get; } = new();
    public Property<bool> FailedToSend { get; } = new();
    public Property<bool> SentOk { get; } = new();

    public bool KeepsMessagesLocally => servers.KeepsMessagesLocally;

    public void OnOpenWindow()
    {
        _letter++;
        TextField.Text = "";
        ShowPage(InitialWindow);
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    /// <summary>A letter the server does not take is kept and goes out again by itself, even after the dialog has closed.</summary>
    public void SendCommand()
    {
        IsError.Value = IsTooShort(TextField.Text);
        if (IsError.Value)
            return;

        var letter = ++_letter;
        ShowPage(IsSending);
        post.Post(ServerAddresses.FeedbackPath, TextField.Text, hasArrived =>
        {
            if (letter == _letter) ShowPage(hasArrived ? SentOk : FailedToSend);
        });
    }

    /// <summary>The complaint goes as soon as the message is long enough; only a send makes it.</summary>
    public void TextChangedCommand(string text)
    {
        if (!IsTooShort(text)) IsError.Value = false;
    }

    // The letter is kept, so that writing it again would only send it twice.
    public void FailedOkCommand() => CloseWindowCommand();

    public void CloseWindowCommand() => Bus.Fire<CloseFeedbackDialogAction>();

    protected override void OnOpened() => TextField.Focus();

    private static bool IsTooShort(string text) => text.Length < ShortestMessage;

    private void ShowPage(Property<bool> shown)
    {
        foreach (var page in new[] { InitialWindow, IsSending, FailedToSend, SentOk })
            page.Value = page == shown;
    }
}
