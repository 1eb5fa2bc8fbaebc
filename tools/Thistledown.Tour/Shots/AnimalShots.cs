/*
 * Stages two pictures of a timid animal with an aggressive one close by, one in the forest and one
 * on the island. Both go through Introduce, and only the place and the passing angle differ.
 */
using Thistledown.Engine.Mathematics;

namespace Thistledown.Tour.Shots;

internal sealed class AnimalShots : IShotList
{
    /// <summary>
    /// A dash ends once the chaser is more than 11 units behind, and the next starts when it is
    /// back within 5.5.
    /// </summary>
    private const float LeadingGap = 11f, WatchingDistance = 13f;
    /// <summary>
    /// Ends the chase after 40 dashes even if the timid animal was not reached.
    /// </summary>
    private const int MostDashes = 40;

    public IEnumerable<Shot> Shots =>
    [
        new("forest-animals", Saves.AfterTutorial, game => Introduce(game, "Forest", passingAngle: -60f)),
        new("island-animals", Saves.AfterTutorial, game => Introduce(game, "Island", passingAngle: 70f)),
    ];

    // Leads the chaser to a timid neighbour, never so fast that it gives up, and doubles back to have both in front.
    private static void Introduce(Playthrough game, string place, float passingAngle)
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
        var reach = chaser.animalSettings.Data.AttackDistance;
        // Points from the timid animal to the chaser. Turned by passingAngle and stretched to the
        // attack distance, it puts the player beyond the chaser and to one side, so the chaser
        // does not hide the other.
        var away = (chaser.position.Value - timid.position.Value).Normalized;
        game.WalkTo(chaser.position.Value + Quaternion.Euler(0f, passingAngle, 0f) * away * reach);
        game.Face(timid.position.Value);
        game.WaitUntil(() => chaser.isAnimalAttack);
    }
}
