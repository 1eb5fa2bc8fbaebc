/*
 * Builds the first form of a new player: a greeting beside the questions for name, age and
 * language, with a confirm button below. The fields report changes to the context, which decides
 * when errors show through IsError and AgeError. The button raises an input action instead of
 * calling the context. Question gives each answer the same frame of caption, field and remark
 * line.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

public sealed class CreatePlayerFormContextHolder : InjectableContextHolder<CreatePlayerFormContext>
{
    private const int OldestAge = 99;

    /// <summary>
    /// There is no close button here, so the form is left by confirming it.
    /// </summary>
    protected override Widget BuildView(CreatePlayerFormContext form) =>
        Modal(new WindowView(form.IsActive, form.IsOpened, form.AnimationOverCommand, PopSeconds),
            Frame("FirstRunTitle",
                Column(
                    Row(Greeting().Sized(400, 480), Questions(form).Wide(832).Margins(top: 24)).Spaced(48),
                    PrimaryButton("FirstRunConfirm").Raises(InputActionId.ConfimPlayerName).WithKey(Key.Enter).Wide(400))
                .Spaced(32)));

    private static Widget Greeting() =>
        Well(Column(
            Stack(Rays(520), Icon(Illustrations.Portrait, 288).Bobbing(6)),
            Body("FirstRunGreeting").Grow())).Clipped();

    private static Widget Questions(CreatePlayerFormContext form)
    {
        var shortest = Text.Plain(CreatePlayerFormContext.ShortestName);
        // The context needs the field itself to focus and blur it, while the text travels through
        // the bound property.
        var name = Field(form.PlayerName, "FirstRunNameHint", CreatePlayerFormContext.LongestName).Named("Name")
            .With(field => form.InputField = field)
            .Bind(form.PlayerName, (_, _) => form.TextChangedCommand());
        // The range yields 100 options, "0" to "99", so an option's index equals its age. "0" is
        // the one that the context treats as not chosen.
        var age = Chooser(new Property<int>(), columns: 5, AgeCaption).Named("Age")
            .With(chooser => chooser.Options.Reset(Enumerable.Range(0, OldestAge + 1).Select(years => $"{years}")))
            .With(chooser => form.AgeField = chooser);
        // Each new selection asks the context to check the form again.
        age.Follow(age.Selected, _ => form.AgeChangedCommand());

        // The rule and the complaint about the name share one line, so the rule gives way while
        // IsError is set.
        return Column(
            Question("FirstRunName", name,
                Note(Text.Key("FirstRunNameRule", shortest)).AlignLeft().HiddenWhen(form.IsError),
                Complaint(Text.Key("FirstRunNameError", shortest), form.IsError)),
            Row(
                Question("FirstRunAge", age, Complaint("FirstRunAgeError", form.AgeError)).Grow(),
                Question("FirstRunLanguage", Chooser(form.SelectLangDropdown, Language).Named("Language")).Grow()).Spaced(32))
            .Spaced(32);
    }

    // The remark's line is always there, so that the form does not jump when a complaint appears.
    private static Widget Question(Text caption, Widget answer, params ReadOnlySpan<Widget> remarks) =>
        Column(Heading(caption).AlignLeft().Lines(1), answer, Stack(remarks).High(44)).Spaced(8);

    /// <summary>
    /// Only the caption becomes a dash; the option remains "0".
    /// </summary>
    private static Text AgeCaption(string years) => Text.Plain(years == "0" ? "—" : years);

    /// <summary>
    /// The label is shown as it stands, so each language appears under its own name whatever
    /// language is active.
    /// </summary>
    private static Widget Language(LanguageDropdownItemContext language) =>
        Row(Icon(language.Sprite, 56), Choice(Text.Plain(language.Label))).Justified(Align.Start);
}
