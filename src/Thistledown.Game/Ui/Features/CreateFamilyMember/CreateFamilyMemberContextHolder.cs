/*
 * Builds the naming form, with a portrait on the left, the question on the right and a confirm
 * button below. The view follows the context's properties, so one layout serves both mate and
 * child. Confirming calls the context directly, while the close button raises an input action.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

public sealed class CreateFamilyMemberContextHolder : InjectableContextHolder<CreateFamilyMemberContext>
{
    protected override Widget BuildView(CreateFamilyMemberContext form) =>
        Modal(new WindowView(form.IsActive, form.IsOpened, form.AnimationOverCommand, PopSeconds),
            Frame(Text.Key(form.TitleKey),
                Column(
                    Row(Newcomer(form).Sized(352), Question(form).Wide(672)).Spaced(48),
                    PrimaryButton("NameMemberConfirm", form.CreateCommand).WithKey(Key.Enter).Wide(480))
                .Spaced(32),
                CloseButton().Raises(InputActionId.CloseCreateFamilyMember)));

    /// <summary>
    /// Both portraits occupy the same place, and IsMate decides which one is seen.
    /// </summary>
    private static Widget Newcomer(CreateFamilyMemberContext form) =>
        Well(
            Rays(520),
            Icon(Illustrations.MatePortrait, 288).Bobbing(6).VisibleWhen(form.IsMate),
            Icon(Illustrations.ChildPortrait, 288).Bobbing(6).HiddenWhen(form.IsMate)).Clipped();

    private static Widget Question(CreateFamilyMemberContext form)
    {
        var shortest = Text.Plain(CreateFamilyMemberContext.ShortestName);
        // The story text is selected again whenever IsMate changes. The field is handed to the
        // context so that it can take the focus after opening, and the rule and the complaint
        // share one line, swapped by IsError.
        return Column(
            Body(Text.Key(form.IsMate.Select(isMate => isMate ? "NameMateStory" : "NameChildStory"))).AlignLeft().High(136),
            Field(form.PlayerName, "NameMemberHint", CreatePlayerFormContext.LongestName).Named("MemberName")
                .With(field => form.InputField = field),
            Stack(
                Note(Text.Key("FirstRunNameRule", shortest)).AlignLeft().HiddenWhen(form.IsError),
                Complaint(Text.Key("FirstRunNameError", shortest), form.IsError)).High(44));
    }
}
