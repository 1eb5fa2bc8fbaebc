using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.Shop;

public abstract class ShopTest
{
    protected static readonly PlaythroughOptions Russian = new() { Language = "ru" };

    /// <summary>Closes the player window, and checks that nothing of the visit is left in the player's way.</summary>
    protected static void LeaveShop(Playthrough game)
    {
        game.Click(InputActionId.ClosePlayerwindow);
        game.Wait(0.5f);

        Assert.True(game.Get<GameInputController>().IsGameState);
        Assert.True(game.CanClick(HudControls.PlayerWindow));
        Assert.Equal([game.Camera], game.Engine.Graphics.Cameras);
    }
}
