/*
 * Leads the game from any state back to a clear game screen, then checks that steering and the map
 * still work. Walk repeats a short cycle: Obstacle names the first thing in the way, TakeStep
 * makes one attempt to remove it, and the game runs on for a glance. The walk ends after a full
 * second with nothing in the way, or throws when patience runs out. Held keys must be released
 * beforehand, since the steering check watches for a turn caused by its own key.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Input;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.State.Tutorial;
using Thistledown.Game.Ui.Features.Decoration;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.OpenChest;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Framework;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness.RandomPlay;

/// <summary>A sensible player who takes over, closes what is open or finishes the tutorial, and tries the game screen.</summary>
internal sealed class WayBack(Playthrough game, Diary diary)
{
    private const float PatienceSeconds = 60;
    private const float GlanceSeconds = 0.2f;

    /// <summary>Longer than any pause between one window and the next that it leads to.</summary>
    private const float CalmSeconds = 1;

    /// <summary>
    /// The order here does not matter: TakeStep takes the first reachable button whose name is
    /// among these.
    /// </summary>
    private static readonly string[] WaysOn =
    [
        TutorialControls.Ok, TutorialControls.Highlight, ChestControls.Skip, ChestControls.NextItem, GiftControls.Close,
        "Continue", "Ok",
    ];

    /// <summary>
    /// While this is true, RandomPlayer puts the walk off until its frames are used up.
    /// </summary>
    public bool LeadsThroughTutorial => !game.Get<TutorialController>().IsTutorialCompleted;

    /// <summary>
    /// The Escape shortcut is what marks a button as closing something. Moves uses the same test to
    /// pick such buttons less often.
    /// </summary>
    public static bool Closes(Control control) => control is Button button && button.Keys.Contains(Key.Escape);

    public void Walk()
    {
        diary.Note("look for the way back");
        // Calm has to build up through five clear glances of 0.2 seconds in a row; any obstacle
        // sets it back to zero.
        for (float spent = 0, calm = 0; calm < CalmSeconds; spent += GlanceSeconds)
        {
            var (obstacle, step) = (Obstacle(), game.Tutorial.CurrentBlockIndex);
            if (spent > PatienceSeconds && obstacle is not null)
                throw new PlaythroughException($"No way back: {obstacle}. Within reach: {string.Join(", ", Reachable())}");

            calm = obstacle is null ? calm + GlanceSeconds : 0;
            if (obstacle is not null) TakeStep();
            game.Wait(GlanceSeconds);
            // Progress in the tutorial renews the patience, so the limit applies to being stuck on
            // one step and not to the whole tutorial.
            if (game.Tutorial.CurrentBlockIndex != step) spent = 0;
        }

        TryControls();
    }

    /// <summary>
    /// The first match wins, so a dead button is reported only once the tutorial, windows, input
    /// state, display and camera are all in order.
    /// </summary>
    private string? Obstacle() =>
        LeadsThroughTutorial ? $"the tutorial is at step {game.Tutorial.CurrentBlockIndex}"
        : game.Shown<WindowView>().Any() ? "a window is open"
        : !game.IsGameState ? "another input state is on top"
        : !game.CanClick(HudControls.Map) ? "the display is hidden or covered"
        : game.Engine.Graphics.MainCamera?.Owner.Get<CameraCollisionView>() is null ? "the world's camera is off"
        : Reachable().Find(IsDead) is { } button ? $"{button} does not answer"
        : null;

    private bool IsDead(Button button) => button.InputAction is { } action && !game.Engine.Actions.IsLive(action);

    private List<Button> Reachable() => [.. game.Shown<Button>().Where(button => button.IsReachable)];

    private void TakeStep()
    {
        var buttons = Reachable();
        // Buttons that lead on come before those that close, so a screen with both is gone through
        // and not left.
        var wayOn = buttons.Find(button => WaysOn.Contains(button.Name) || button.InputAction == InputActionId.ContinueToGame)
            ?? buttons.FindLast(Closes)
            ?? buttons.Find(button => button.Name == DecorationControls.PutAway);

        if (wayOn is not null)
        {
            diary.Note($"go back by {wayOn}");
            game.Click(wayOn is Popup ? Vector2.One : wayOn.CanvasCenter);
        }
        else if (game.CanClick("FirstRunConfirm"))
        {
            FillInForm();
        }
        else if (game.CanClick(HudControls.Stick))
        {
            // When the tutorial wants something dropped and the hands are empty, an item is
            // fetched first, to have one at the arrow's end.
            if (game.Tutorial.DropItem.Value && game.Carried is null) game.PickUp("mushroom");
            game.FollowArrow();
        }
    }

    private void FillInForm()
    {
        // A form that has just been accepted lingers for a moment.
        game.Wait(CalmSeconds);
        // If the form has gone during the wait, it had been accepted and there is nothing to fill
        // in.
        if (!game.CanClick("Name")) return;

        game.Click("Name");
        // Selects what the field already holds, so that the typed name replaces it.
        game.Press(Key.A, KeyModifiers.Control);
        game.Type(Saves.PlayerName);
        game.Click("Age");
        game.Click("12");
        game.Click("FirstRunConfirm");
    }

    private void TryControls()
    {
        // Taken before the key goes down, as the turn is measured against it.
        var heading = game.Heading;
        game.Engine.Input.Queue.PressKey(Key.D);
        game.WaitUntil(() => game.Heading != heading, seconds: 2, "the hedgehog to turn");
        game.Engine.Input.Queue.ReleaseKey(Key.D);

        game.Click(HudControls.Map);
        game.Click(InputActionId.CloseMap);
        // Closing the map has to bring back the game's own input state, which also leaves the next
        // move a clear start.
        game.WaitUntil(() => game.IsGameState, seconds: 2);
    }
}
