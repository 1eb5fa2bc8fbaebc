using Thistledown.Engine.Mathematics;

namespace Thistledown.Tour.Shots;

internal sealed class HedgehogShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hedgehog", Saves.AfterTutorial, game =>
        {
            game.TravelTo("Glade");
            game.Face(game.Position + new Vector3(-0.1f, 0f, -1f));
            game.SitForPortrait(eye: new(3.4f, 1.9f, 6f), aimHeight: 1.25f, fieldOfView: 32f);
        }),
    ];
}
