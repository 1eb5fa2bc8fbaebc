/*
 * Takes a close portrait of the player in the glade.
 */
namespace Thistledown.Tour.Shots;

internal sealed class HedgehogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hedgehog", Saves.AfterTutorial, game =>
        {
            game.TravelTo("Glade");
            // Turns the player about 29 degrees from -Z towards -X.
            game.Face(game.Position + new Vector3(-0.55f, 0f, -1f));
            game.SitForPortrait(eye: new(1.8f, 1.8f, 6.4f), aimHeight: 1.25f, fieldOfView: 32f);
        }),
    ];
}
