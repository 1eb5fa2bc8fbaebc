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

    /// <summary>Clicks controls in turn, letting the preview load after each: the window takes no click meanwhile.</summary>
    public void Browse(params string[] controls)
    {
        foreach (var control in controls)
        {
            Click(control);
            Wait(0.1f);
        }
    }
}
