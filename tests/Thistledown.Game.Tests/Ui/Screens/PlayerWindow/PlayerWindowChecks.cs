using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

internal static class PlayerWindowChecks
{
    /// <summary>Closes the window, and checks that the player has the game and its camera back.</summary>
    public static void LeavePlayerWindow(this Playthrough game)
    {
        game.Click(InputActionId.ClosePlayerwindow);
        game.WaitUntil(() => !game.Get<PlayerContext>().IsEnabled.Value);
        game.Step(2);
        Assert.True(game.Get<GameInputController>().IsGameState);
        Assert.True(game.CanClick(HudControls.PlayerWindow));
        Assert.Equal([game.Camera], game.Engine.Graphics.Cameras);
    }
}
