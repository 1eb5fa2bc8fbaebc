using Thistledown.Engine.Input;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Input;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Screens.Loading;

namespace Thistledown.Harness;

// What a player does and sees, in the game's own words.
public sealed partial class Playthrough
{
    /// <summary>How far the stick must lean before a player on the keyboard holds the key for that way.</summary>
    private const float KeyThreshold = 0.3f;

    private readonly HashSet<Key> _heldKeys = [];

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
        if (_options.ByKeys) Press(Key.Enter);
        else Click(InputActionId.ContinueToGame);
        WaitUntil(() => !loading.IsCanvasEnabled.Value);
    }

    /// <summary>Pushes the stick, x to the right and y forwards, and leaves it there. By keys, it holds the nearest ones.</summary>
    public void Steer(Vector2 stick)
    {
        if (!_options.ByKeys)
        {
            Engine.Actions.SetAxis(InputActionId.HorizontalAxis, stick.X);
            Engine.Actions.SetAxis(InputActionId.VerticalAxis, stick.Y);
            return;
        }

        Hold(Key.D, stick.X > KeyThreshold);
        Hold(Key.A, stick.X < -KeyThreshold);
        Hold(Key.W, stick.Y > KeyThreshold);
        Hold(Key.S, stick.Y < -KeyThreshold);
    }

    private void Hold(Key key, bool isHeld)
    {
        if (isHeld && _heldKeys.Add(key)) Queue.PressKey(key);
        else if (!isHeld && _heldKeys.Remove(key)) Queue.ReleaseKey(key);
    }

    /// <summary>Holds the stick for a while, then lets it go.</summary>
    public void Steer(Vector2 stick, float seconds)
    {
        Steer(stick);
        Wait(seconds);
        Steer(Vector2.Zero);
    }
}
