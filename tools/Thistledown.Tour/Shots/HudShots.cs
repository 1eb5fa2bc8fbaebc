using Thistledown.Harness;

namespace Thistledown.Tour.Shots;

internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud", Saves.WellOff, game => game.Wait(2)),
    ];
}
