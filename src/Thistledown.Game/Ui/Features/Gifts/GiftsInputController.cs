namespace Thistledown.Game.Ui.Features.Gifts;

/// <summary>Switches the input off while the time server is being asked.</summary>
public sealed class GiftsInputController(InputManager input)
{
    public void OnGiftDataLoadStarted(GiftDataLoadStarted signal)
    {
        if (signal.State) input.DisableLastState();
        else input.EnableLastState();
    }
}
