using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Tutorial;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.OpenChest;
using Thistledown.Game.Ui.Features.Tutorial;

namespace Thistledown.Harness;

// A new player, who knows nothing but what the tutorial points at.
public sealed partial class Playthrough
{
    private const float TutorialPatienceSeconds = 20;

    /// <summary>What a new player clicks on sight: the tutorial's controls, and the way out of each window.</summary>
    private static readonly string[] Invitations =
    [
        TutorialControls.Ok, TutorialControls.Highlight, GiftControls.Close, ChestControls.Skip, ChestControls.NextItem,
        "Continue",
    ];

    public TutorialUiContext Tutorial => Get<TutorialUiContext>();

    /// <summary>The arrow that floats over the player, if any.</summary>
    public GameEntity? Arrow => World.GetGroup(GameMatcher.DirectionArrow).SingleOrDefault();

    /// <summary>Follows the highlights and the arrows until a step waits for its click, or else to the end.</summary>
    public void FollowTutorial(int untilStep = int.MaxValue)
    {
        for (var idleFrames = 0; !Get<TutorialController>().IsTutorialCompleted;)
        {
            var (step, invitation) = (Tutorial.CurrentBlockIndex, InvitationWithin(Ui.Root));
            if (step == untilStep && invitation?.Name is TutorialControls.Ok or TutorialControls.Highlight)
                return;

            if (invitation is not null && _options.ByKeys)
                Press(Key.Enter);
            else if (invitation is not null)
                Click(invitation.CanvasCenter);
            else if (!FollowArrow())
                Step();

            idleFrames = Tutorial.CurrentBlockIndex == step ? idleFrames + 1 : 0;
            if (idleFrames > FramesIn(TutorialPatienceSeconds))
                throw new PlaythroughException($"The tutorial is stuck at step {step}");
        }
    }

    /// <summary>Walks where the arrow points until the tutorial speaks again. False if there is nowhere to walk to now.</summary>
    public bool FollowArrow()
    {
        if (Tutorial.IsEnabled.Value || Arrow is not { } arrow)
            return false;
        WalkTo(arrow.directionArrow.Destination, within: 0, until: () => Tutorial.IsEnabled.Value);
        return true;
    }

    // Asked in every frame, so it does not look into hidden windows.
    private static Control? InvitationWithin(Widget widget) =>
        widget is Control control && Invitations.Contains(control.Name) && control.IsReachable
            ? control
            : widget.Children.Where(child => child.IsShown).Select(InvitationWithin).FirstOrDefault(found => found is not null);
}
