using Thistledown.Game.Core.Input;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness;

// Errands that take several clicks.
public sealed partial class Playthrough
{
    /// <summary>Goes to "Home", "Forest" or "Island" by the map.</summary>
    public void TravelByMap(string place)
    {
        Use(HudControls.Map);
        Use(place);
        Use(InputActionId.GoToLocation);
        PassLoadingScreen();
    }

    /// <summary>Ships the orders in these slots of the open orders window.</summary>
    public void Ship(params int[] slots)
    {
        foreach (var slot in slots)
        {
            Click(OrdersControls.Note(slot));
            Click(OrdersControls.Ship);
            Step(2);
        }
    }
}
