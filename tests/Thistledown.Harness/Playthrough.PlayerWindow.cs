using Thistledown.Game.Core.Input;
using Thistledown.Game.Ui.Screens.PlayerWindow;

namespace Thistledown.Harness;

public sealed partial class Playthrough
{
    /// <summary>Opens the player window and waits until it takes clicks.</summary>
    public void OpenPlayerWindow()
    {
        Click(InputActionId.OpenPlayerWindow);
        WaitUntil(() => Get<PlayerContext>().PlayerWindowCameraEnabled.Value);
    }
}
