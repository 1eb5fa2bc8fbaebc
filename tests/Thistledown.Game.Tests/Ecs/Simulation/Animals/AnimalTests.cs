/*
 * Plays scenes with animals and checks how they react to a player who comes near, runs away or
 * dies. An animal with the aggressive component chases and strikes, while one with the chicken
 * component flees. States are flags on the entity: tests wait for a flag, then measure distance,
 * animation and facing through the helpers at the end. Further tests cover leaving the scene, the
 * memory cost of path finding and the debug lines.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Animals;

public sealed class AnimalTests
{
    [Theory]
    [InlineData("Forest")]
    [InlineData("Island")]
    public void A_chaser_closes_in_strikes_once_for_each_attack_and_gives_up_on_a_player_who_runs(string place)
    {
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        // The tuple is filled from left to right, so the start is noted before Provoke moves the
        // player.
        var (start, chaser) = (game.Position, Provoke(game));
        var settings = chaser.animalSettings.Data;
        game.Hedgehog.AddHealth(100, 100);
        Assert.Equal(chaser.aggressive.Radius, Gap(game, chaser), 0.7f);
        Assert.Equal("Run", Playing(chaser));

        game.WaitUntil(() => chaser.isAttackState);
        // Entering the attack state does no harm by itself. In the next 2.5 seconds exactly two
        // strikes land, so an attack of 10 would leave 80.
        Assert.Equal(100, game.Hedgehog.health.Health);
        game.Wait(2.5f);
        Assert.Equal(100 - 2 * settings.Attack, game.Hedgehog.health.Health);
        Assert.InRange(Gap(game, chaser), 1, settings.AttackDistance);
        Assert.InRange(DegreesOff(chaser, game.Position - chaser.position.Value), 0, 5);

        game.WalkTo(start, until: () => chaser.isWanderState);
        // The chase ends at one and a half times the radius at which it began, so a player at the
        // edge does not switch it on and off.
        Assert.Equal(1.5f * chaser.aggressive.Radius, Gap(game, chaser), 0.7f);
        Assert.Equal(("Walk", settings.WalkSpeed, false), (Playing(chaser), chaser.aiAgent.Speed, chaser.hasChaseTarget));
    }

    [Theory]
    [InlineData("Forest")]
    [InlineData("Island")]
    public void A_timid_animal_flees_facing_the_way_it_runs_and_calms_down(string place)
    {
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        var timid = game.Animals.First(animal => animal.hasChicken);
        game.Approach(timid, until: () => timid.isFleeState);
        Assert.Equal(timid.chicken.Radius, Gap(game, timid), 0.7f);
        Assert.Equal("Run", Playing(timid));

        game.Wait(0.45f);
        Assert.InRange(DegreesOff(timid, timid.lookAtDir.Direction), 0, 45);
        game.WaitUntil(() => timid.isWanderState);
        // Calming down takes twice the distance that set off the flight. With a radius of 4 it
        // would flee at about 4 and wander again at about 8.
        Assert.Equal(2 * timid.chicken.Radius, Gap(game, timid), 0.7f);
        game.WaitUntil(() => Playing(timid) == "Idle");
    }

    [Fact]
    public void Nobody_chases_or_fears_a_dead_player()
    {
        using var game = Playthrough.In("Forest", Saves.AfterTutorial);
        var (cat, rabbit) = (Provoke(game), game.Animals.First(animal => animal.hasChicken));
        game.Hedgehog.AddHealth(1, 1);
        game.WaitUntil(() => game.Hedgehog.isDead);
        // Placed right on the dead player, the rabbit is well within its radius and must still
        // wander.
        rabbit.ReplacePosition(game.Position);
        game.Wait(1);
        Assert.True(cat.isWanderState && rabbit.isWanderState);
    }

    [Fact]
    public void The_arrival_that_ends_a_chase_starts_no_idle()
    {
        using var game = Playthrough.In("Forest", Saves.AfterTutorial);
        var cat = Provoke(game);
        // The player dies just as the cat has lost its destination, so arrival and the end of the
        // chase meet in one step. The cat must then walk, not idle.
        game.WaitUntil(() => !cat.hasAiDestination);
        game.Hedgehog.isDead = true;
        game.Step();
        Assert.Equal((true, false), (cat.isWalkToPointSubstate, cat.hasIdleAction));

        // A later arrival does start an idle, and walking follows it, so the cycle was not broken.
        game.WaitUntil(() => cat.hasIdleAction);
        game.WaitUntil(() => cat.isWalkToPointSubstate);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_chase_leaves_nothing_behind()
    {
        using var game = Playthrough.In("Forest", Saves.WithFamily);
        Provoke(game);
        game.TravelTo("Home");
        game.Wait(1);
        Assert.Empty(game.Animals);
        // The target belonged to the scene left behind, so it must not stay on the player, who
        // lives on.
        Assert.False(game.Hedgehog.hasPlayerAttackTarget);

        game.TravelTo("Forest");
        Assert.Equal([true, true, true], game.Animals.Select(animal => animal.isWanderState));
    }

    [Fact]
    public void A_new_path_in_every_frame_costs_no_memory()
    {
        using var game = Playthrough.In("Forest", Saves.AfterTutorial);
        var (cat, goal) = (game.Animals.First(animal => animal.hasAggressive), game.Position);
        // A separate system is run by hand, so the count covers only the path work and the new
        // destination, not a whole frame.
        var paths = new NavMeshPathSystem(game.Get<Contexts>(), game.Engine.Navigation);
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
            {
                cat.ReplaceAiDestination(goal, 1);
                paths.Execute();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up that lets buffers grow and code be compiled, so its result
        // is dropped.
        Allocated();
        Assert.Equal(0, Allocated());
        // More than 3 points prove that a real detour was worked out, not a cheap straight line.
        Assert.True(cat.aiPath.Path.Points.Count > 3, "The way leads round the oak");
    }

    [Fact]
    public void The_debug_lines_show_only_once_they_are_asked_for()
    {
        using var game = Playthrough.In("Forest", Saves.AfterTutorial);
        var (cat, lines) = (Provoke(game), game.Get<DebugLines>());
        // The chase is already on, so lines would be here if they were drawn without being asked
        // for.
        Assert.Empty(lines.Lines);

        game.Get<DebugConsole>().Actions.Single(action => action.Name == AiDebugOverlay.ToggleAction).Run();
        game.Step();
        Assert.Contains(lines.Lines, line => line.To == cat.aiPath.Path.Points[^1] && line.Color == DebugColors.Red);
    }

    /// <summary>
    /// Returns as soon as the chase begins, with the player still near the edge of the animal's
    /// radius.
    /// </summary>
    private static GameEntity Provoke(Playthrough game)
    {
        var chaser = game.Animals.First(animal => animal.hasAggressive);
        game.Approach(chaser, until: () => chaser.isChaseState);
        return chaser;
    }

    private static float Gap(Playthrough game, GameEntity animal) => Vector3.Distance(game.Position, animal.position.Value);

    private static string Playing(GameEntity animal) => animal.animator.Value.State.Name;

    /// <summary>
    /// Both directions are flattened, so slopes and differences in height do not count. The angle
    /// has no sign and runs from 0 to 180.
    /// </summary>
    private static float DegreesOff(GameEntity animal, Vector3 direction) =>
        Vector3.Angle(animal.animator.Value.Transform.Forward with { Y = 0 }, direction with { Y = 0 });
}
