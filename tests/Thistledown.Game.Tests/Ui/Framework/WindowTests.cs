/*
 * Checks how windows open, close and stack, how text fits its box, and that an idle interface
 * frame allocates nothing. The window tests put a RecordedWindow on the windows layer through Add
 * and read either its hook list or which button can be clicked. The text tests place a bare body
 * text and let CheckTexts judge it.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Harness;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Tests.Ui.Framework;

public sealed class WindowTests
{
    [Fact]
    public void A_window_reports_each_finished_animation_once_and_takes_no_click_meanwhile()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var window = Add(game, "Ok");
        var closedSignals = game.Record<WindowClosedSignal>();
        game.ExpectError("Window already closed");

        window.OpenWindow();
        // Three quarters of the pop leaves the opening unfinished, so the close and reopen below
        // interrupt animations. That is why "opened" and "closed" appear once each in the hooks.
        game.Wait(PopSeconds * 0.75f);
        Assert.False(game.CanClick("Ok"));
        window.CloseWindow();
        window.OpenWindow();
        game.Click("Ok");
        // The click above has already run CloseWindow through the button, so this second call must
        // add no hook.
        window.CloseWindow();
        game.Wait(1);

        Assert.Equal(["opening", "closing", "opening", "opened", "closing", "closed"], window.Hooks);
        // Two signals stand against one "closed" hook: the count matches the closings begun,
        // including the interrupted one.
        Assert.Equal(2, closedSignals.Count);
    }

    [Fact]
    public void Windows_stack_in_the_order_they_were_opened()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (builtFirst, builtLast) = (Add(game, "Ok"), Add(game, "Cancel"));

        // Opening in the reverse of the building order tells the two apart: "Ok" was built first
        // but opened last, so it must lie on top.
        builtLast.OpenWindow();
        builtFirst.OpenWindow();
        game.Wait(1);

        Assert.Equal((true, false), (game.CanClick("Ok"), game.CanClick("Cancel")));
    }

    [Theory]
    [InlineData("A few words that have to wrap", 300, 90, null)]
    [InlineData("Shrinkable", 150, 90, null)]
    [InlineData("Unbreakableness", 150, 200, "does not fit")]
    [InlineData("A few words that have to wrap", 300, 40, "does not fit")]
    public void Text_wraps_then_shrinks_and_only_then_overflows(string words, float width, float height, string? fault)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var text = new Property<string>("");
        game.Engine.Ui.Add(Body(Text.Plain(text)).Sized(width, height));
        game.Step();

        // The words arrive after a frame with empty text, so the fit has to follow a changed
        // value.
        text.Value = words;
        game.Step();

        // With no fault expected both sides fall back to "fits", so a thrown "does not fit" fails
        // the case.
        Assert.Contains(fault ?? "fits", Record.Exception(game.CheckTexts)?.Message ?? "fits");
    }

    [Fact]
    public void A_key_without_a_text_fails_the_playthrough_even_inside_another_text()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);

        game.Engine.Ui.Add(Body(Text.Key("FirstRunNameRule", "NoSuchKey")));

        Assert.Contains("NoSuchKey", Assert.Throws<PlaythroughException>(game.CheckTexts).Message);
    }

    [Fact]
    public void A_quiet_frame_of_the_interface_allocates_nothing()
    {
        using var game = Playthrough.From(Saves.FirstRun);
        game.Click("Name");
        game.Type("Bramble");
        game.Click("Age");
        game.Wait(1);

        Assert.Equal(0, game.BytesOfAnInterfaceFrame());
    }

    private static RecordedWindow Add(Playthrough game, string button)
    {
        var window = new RecordedWindow(game.Get<SignalBus>());
        game.Engine.Ui.Add(Modal(window, PrimaryButton(button, window.CloseWindow)), (int)UiLayer.Windows);
        return window;
    }

    private sealed class RecordedWindow(SignalBus bus) : BaseWindowContext(bus)
    {
        public List<string> Hooks { get; } = [];

        protected override void OnOpeningStarted() => Hooks.Add("opening");

        protected override void OnOpened() => Hooks.Add("opened");

        protected override void OnClosingStarted() => Hooks.Add("closing");

        /// <summary>
        /// The different wording makes the hook comparison fail if the window is still enabled when
        /// it reports being closed.
        /// </summary>
        protected override void OnClosed() => Hooks.Add(IsEnabled.Value ? "closed while still shown" : "closed");
    }
}
