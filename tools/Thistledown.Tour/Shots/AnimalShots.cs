using System.Numerics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Tour.Shots;

internal sealed class AnimalShots : IShotList
{
    private const float LeadingGap = 11f, WatchingDistance = 13f;

    public IEnumerable<Shot> Shots =>
    [
        new("forest-animals", Saves.AfterTutorial, game => Introduce(game, "Forest")),
        new("island-animals", Saves.AfterTutorial, game => Introduce(game, "Island")),
    ];

    // Leads the chaser to a timid neighbour, never so fast that it gives up, and turns so that both are in the picture.
    private static void Introduce(Playthrough game, string place)
    {
        game.TravelTo(place);
        var chaser = game.Animals.First(animal => animal.hasAggressive);
        game.Approach(chaser, until: () => chaser.isChaseState);

        var timid = game.Animals.First(animal => animal.hasChicken);
        bool IsNear() => game.DistanceTo(timid.position.Value) < WatchingDistance;
        while (!IsNear())
        {
            game.WaitUntil(() => chaser.isAttackState);
            game.Approach(timid, until: () => IsNear() || game.DistanceTo(chaser.position.Value) > LeadingGap);
        }

        game.Face(game.Position + Quaternion.Euler(0f, 55f, 0f) * (timid.position.Value - game.Position));
        game.WaitUntil(() => chaser.isAnimalAttack);
    }
}
