using Thistledown.Game.Core;
using Thistledown.Game.Core.Input;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Screens.Loading;

namespace Thistledown.Harness;

// What a player does and sees, in the game's own words.
public sealed partial class Playthrough
{
    public ReadonlyPlayerData Player => Get<PlayerStateController>().PlayerData;

    public int LocationId => Get<GameController>().CurrentLocationId;

    /// <summary>Whether the controls belong to the game, rather than to a window.</summary>
    public bool IsGameState => Get<GameInputController>().IsGameState;

    public int Inventory(string itemId) => Player.CountOf(itemId);

    /// <summary>Waits for the bar to fill, touches the screen and waits for the cover to go.</summary>
    public void PassLoadingScreen()
    {
        var loading = Get<LoadingSceneContext>();
        WaitUntil(() => loading.ShowTapToContinue.Value);
        Click(InputActionId.ContinueToGame);
        WaitUntil(() => !loading.IsCanvasEnabled.Value);
    }

    /// <summary>Pushes the stick, x to the right and y forwards, and leaves it there.</summary>
    public void Steer(Vector2 stick)
    {
        Engine.Actions.SetAxis(InputActionId.HorizontalAxis, stick.X);
        Engine.Actions.SetAxis(InputActionId.VerticalAxis, stick.Y);
    }

    /// <summary>Holds the stick for a while, then lets it go.</summary>
    public void Steer(Vector2 stick, float seconds)
    {
        Steer(stick);
        Wait(seconds);
        Steer(Vector2.Zero);
    }
}
