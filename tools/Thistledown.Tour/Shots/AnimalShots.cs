using System.Numerics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Tour.Shots;

internal sealed class AnimalShots : IShotList
{
    private const float LeadingGap = 11f, WatchingDistance = 13f;
    private const int MostDashes = 40;

    public IEnumerable<Shot> Shots =>
    [
        new("forest-animals", Saves.AfterTutorial, game => Introduce(game, "Forest")),
        new("island-animals", Saves.AfterTutorial, game => Introduce(game, "Island")),
    ];

    // Leads the chaser to a timid neighbour, never so fast that it gives up, and doubles back to have both in front.
    private static void Introduce(Playthrough game, string place)
    {
        game.TravelTo(place);
        var chaser = game.Animals.First(animal => animal.hasAggressive);
        game.Approach(chaser, until: () => chaser.isChaseState);

        var timid = game.Animals.First(animal => animal.hasChicken);
        bool IsNear() => game.DistanceTo(timid.position.Value) < WatchingDistance;
        for (var dash = 0; dash < MostDashes && !IsNear(); dash++)
        {
            game.WaitUntil(() => game.DistanceTo(chaser.position.Value) < LeadingGap / 2f);
            game.Approach(timid, until: () => IsNear() || game.DistanceTo(chaser.position.Value) > LeadingGap);
        }

        game.WaitUntil(() => chaser.isAttackState);
        var away = (chaser.position.Value - timid.position.Value).Normalized;
        game.WalkTo(chaser.position.Value + Quaternion.Euler(0f, -60f, 0f) * away * chaser.animalSettings.Data.AttackDistance);
        game.Face(timid.position.Value);
        game.WaitUntil(() => chaser.isAnimalAttack);
    }
}
