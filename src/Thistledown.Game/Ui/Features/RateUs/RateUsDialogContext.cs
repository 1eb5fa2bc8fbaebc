using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogContext(
    SignalBus bus,
    RateUsDialogController rating,
    GameInputController game,
    RoutineScheduler routines) : BaseWindowContext(bus)
{
    private Routine? _waiting;

    public TextField FeedbackTextArea { get; set; } = null!;

    /// <summary>True on the page that asks for a rating, false on the one that asks for a message.</summary>
    public Property<bool> InitialWindowEnabled { get; } = new(true);

    public Property<bool> IsError { get; } = new();

    /// <summary>
    /// Asks once the game screen is bare. Due on a start, the dialog would otherwise cover the news, which opens on the same
    /// start, or whatever window the player has open.
    /// </summary>
    public void OnRateUsDue()
    {
        if (_waiting is not { IsRunning: true })
            _waiting = routines.Start(AskWhenBare());
    }

    public void OnOpenWindow()
    {
        InitialWindowEnabled.Value = true;
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    public void RateCommand()
    {
        Bus.Fire<CloseRateUsDialogAction>();
        rating.RateGame();
    }

    public void DontRateCommand()
    {
        IsError.Value = false;
        InitialWindowEnabled.Value = false;
        FeedbackTextArea.Focus();
    }

    /// <summary>The complaint goes with the first letter; only a send makes it.</summary>
    public void TextChangedCommand(string text)
    {
        if (text != "") IsError.Value = false;
    }

    public void SendFeedbackCommand()
    {
        if (FeedbackTextArea.Text == "")
        {
            IsError.Retrigger();
            return;
        }

        rating.SendFeedback(FeedbackTextArea.Text);
        Bus.Fire<CloseRateUsDialogAction>();
    }

    private IEnumerable<Wait> AskWhenBare()
    {
        do yield return Wait.Frame;
        while (!game.IsGameState);

        // The player may have rated from the community tab meanwhile.
        if (!rating.HasRated)
            Bus.Fire<OpenRateUsDialogAction>();
    }
}
