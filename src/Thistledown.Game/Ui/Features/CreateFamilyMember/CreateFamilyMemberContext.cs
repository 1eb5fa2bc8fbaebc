/*
 * Keeps the state of the naming form for a mate or a child. Opening stores the requested type and
 * sets the title and picture flags from it; confirming checks the name, announces it with that
 * type and then asks for the window to close. The view binds to the properties and hands in its
 * text field.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Features.CreateFamilyMember;

/// <summary>Asks for the name of a new mate or child.</summary>
public sealed class CreateFamilyMemberContext(SignalBus bus) : BaseWindowContext(bus)
{
    public const int ShortestName = 2;

    private FamilyMemberType _memberType;

    public TextField? InputField { get; set; }

    public Property<string> PlayerName { get; } = new("");

    public Property<bool> IsError { get; } = new();

    public Property<bool> IsMate { get; } = new();

    public Property<string?> TitleKey { get; } = new();

    /// <summary>On screen, until the closing animation is over.</summary>
    public IBindable<bool> IsActive => IsEnabled;

    public void OnOpenWindow(CreateFamilyMemberSignal signal)
    {
        _memberType = signal.FamilyMemberType;
        IsMate.Value = _memberType == FamilyMemberType.Mate;
        TitleKey.Value = IsMate.Value ? "NameYourMate" : "NameYourChild";
        IsError.Value = false;
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    public void AnimationOverCommand()
    {
        OpenAnimOver();
        // This also runs after the closing animation, when nothing should take the focus.
        if (IsOpened.Value) InputField?.Focus();
    }

    public void CreateCommand()
    {
        // Lowered first, so that the complaint shakes again at a second try.
        IsError.Value = false;
        if (PlayerName.Value.Length < ShortestName)
        {
            IsError.Value = true;
            return;
        }

        // The name must be sent before it is cleared below. Closing without confirming leaves the
        // typed text in place.
        Bus.Fire(new FamilyMemberCreatedSignal { FamilyMemberType = _memberType, Name = PlayerName.Value });
        Bus.Fire<CloseCreateFamilyMemberAction>();
        PlayerName.Value = "";
    }
}
