/*
 * Checks how the player picks a target and how health falls and returns, on bare entities made by
 * Enemy and Healer instead of real animals. Blows go in through Hit, which creates a request
 * entity and steps once so that the game's systems consume it. xUnit builds the class anew for
 * each test, so each starts from a fresh playthrough with the same combat settings.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Combat;

public sealed class CombatTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.From(Saves.AfterTutorial);

    public CombatTests()
    {
        _game.Step(2);
        // As the first test shows, enemies within 5 and 45 degrees to either side are preferred,
        // and beyond 15 none is picked.
        Player.ReplacePlayerCombatSettings(5, 45, 15);
    }

    private GameEntity Player => _game.Hedgehog;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_prefers_an_enemy_within_reach_and_keeps_it_while_it_stays_there()
    {
        Enemy(degrees: 0, distance: 15.1f);
        AssertTarget(null);
        AssertTarget(Enemy(degrees: 0, distance: 5.1f));
        // At 46 degrees this one is just outside the preferred angle, yet it still beats the enemy
        // at 5.1, which is out of reach too.
        var beside = Enemy(degrees: 46, distance: 2);
        AssertTarget(beside);
        var inReach = Enemy(degrees: -44, distance: 4.9f);
        AssertTarget(inReach);
        // Nearer and straight ahead, but a target that is still within reach is not given up for
        // it.
        var nearer = Enemy(degrees: 0, distance: 3);
        AssertTarget(inReach);

        Hit(inReach, 99);
        Assert.False(Player.hasPlayerAttackTarget);
        AssertTarget(nearer);
        nearer.Destroy();
        AssertTarget(beside);
        Player.isDead = true;
        AssertTarget(null);
    }

    [Fact]
    public void Health_comes_back_once_the_blows_have_stopped_and_no_further_than_full()
    {
        var animal = Healer();
        Hit(animal, 10);
        _game.Wait(0.8f);
        Hit(animal, 10);
        _game.Wait(0.8f);
        // 1.6 seconds have passed since the first blow, but only 0.8 since the second, which
        // restarted the one-second delay: 50 - 10 - 10 = 30.
        Assert.Equal(30, animal.health.Health);

        // Two seconds after the second blow, less the delay of one, leave one second of healing at
        // 10 a second: 30 becomes 40.
        _game.Wait(1.2f);
        Assert.Equal(40, animal.health.Health, 0.5f);
        Hit(animal, 1);
        Assert.False(animal.isRestoringHealth);
        // One second of delay and two of healing would give 39 + 20 = 59, so the result must be
        // cut off at 50.
        _game.Wait(3);
        Assert.Equal((50, false), (animal.health.Health, animal.isRestoringHealth));
    }

    [Fact]
    public void The_dead_stay_at_nothing_and_a_blow_at_someone_without_health_is_dropped()
    {
        var animal = Healer();
        Hit(animal, 65);
        Hit(animal, 5);
        Hit(animal, 5);
        Hit(Player, 5);
        _game.Wait(2);
        Assert.Equal((0, true, false), (animal.health.Health, animal.isDead, Player.isDead));
        // A request aimed at the dead or at someone without health must be used up as well, or it
        // would stay in the world.
        Assert.Empty(_game.World.GetGroup(GameMatcher.DecreaseHealth).GetEntities());
    }

    private GameEntity Enemy(float degrees, float distance)
    {
        var enemy = _game.World.CreateEntity();
        enemy.AddPosition(_game.Position + Player.rotation.Value * Quaternion.Euler(0, degrees, 0) * Vector3.Forward * distance);
        enemy.AddAggressive(1);
        enemy.AddHealth(50, 50);
        return enemy;
    }

    private GameEntity Healer()
    {
        // At 20 it is beyond the targeting range.
        var animal = Enemy(degrees: 0, distance: 20);
        animal.AddRestoreHealthDelay(1);
        animal.AddRestoreHealthWithSpeed(10);
        return animal;
    }

    private void Hit(GameEntity target, float damage)
    {
        _game.World.CreateEntity().AddDecreaseHealth(damage, target);
        _game.Step();
    }

    private void AssertTarget(GameEntity? expected)
    {
        _game.Step();
        Assert.Same(expected, Player.hasPlayerAttackTarget ? Player.playerAttackTarget.Entity.Value : null);
        // The choice is recorded twice, on the player and as a mark on the enemy, and the two must
        // agree.
        Assert.Same(expected, _game.World.GetGroup(GameMatcher.EnemyPlayerTarget).GetSingleEntity());
    }
}
