/*
 * Builds the debug console's view from a DebugConsoleContext: a round button that opens it, and a
 * modal window with the variables and actions on the left and the log on the right. BuildView lays
 * these out and hands VariableRow, ActionButton and LogLine to List, to make one row for each
 * entry. Values and commands come from the context, so the view keeps no state of its own.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Debugging.ConsoleWindow;

public sealed class DebugConsoleHolder() : InjectableContextHolder<DebugConsoleContext>(UiLayer.DebugConsole)
{
    protected override Widget BuildView(DebugConsoleContext console)
    {
        // F2 is also one of the close button's keys, so the same key opens and closes the console.
        // The button is hidden while the console is enabled.
        var opener = RoundButton(Icons.Info, console.OpenWindow, size: 88, UiColors.Thistle).Named("DebugConsole")
            .WithKey(Key.F2).At(Anchor.Bottom).Margins(left: 120, bottom: 24).HiddenWhen(console.IsEnabled);
        var content = Row(
            Column(
                Section("ConsoleVariables", List(console.Variables, VariableRow)).High(416),
                Section("ConsoleActions", List(console.Actions, ActionButton).Spaced(8)).Grow()).Wide(680),
            Section("ConsoleLog", List(console.LogLines, LogLine).Spaced(8)).Grow()).Spaced(32).Sized(1520, 832);

        return Stack(
            opener,
            Modal(console, Frame("ConsoleTitle", content, CloseButton().OnKey(Key.Escape, Key.F2).Calls(console.CloseWindow))));
    }

    private static LinearLayout Section(Text caption, Widget list) =>
        Column(Heading(caption).AlignLeft().Lines(1), Well(Scroll(list)).Grow()).Spaced(8);

    /// <summary>
    /// Only the label is rounded, to one decimal: 0.26 reads as 0.3. The lever is bound to the
    /// value itself, so tuning loses no precision.
    /// </summary>
    private static Panel VariableRow(ConsoleVariableContext variable) =>
        Sheet(Row(
            Column(
                Row(
                    Choice(Text.Plain(variable.Name)).AlignLeft().Grow(),
                    Choice(Text.Plain(variable.Value.Select(value => MathF.Round(value, 1))))),
                Lever(variable.Value, max: variable.Max).Named(variable.Name)).Spaced(8).Grow(),
            RoundButton(Icons.RotateLeft, variable.ResetCommand, size: 88, UiColors.Blue).Named($"Reset {variable.Name}")
                .At(Anchor.Center)).Spaced(24));

    private static Button ActionButton(ConsoleAction action) =>
        SecondaryButton(Text.Plain(action.Name), action.Run).At(Anchor.AlongTop);

    /// <summary>
    /// Information is written in plain ink and every other severity in BadInk, so a severity added
    /// later shows as bad unless it is handled here.
    /// </summary>
    private static Panel LogLine(LogEntry entry) =>
        Sheet(Body(Text.Plain(entry.Text)).FontSize(26).AlignLeft()
            .Colored(entry.Severity == LogSeverity.Information ? UiColors.Ink : UiColors.BadInk));
}
