using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.YardTrash;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness;

// Tidying the yard.
public sealed partial class Playthrough
{
    private const float TrashSettlingSeconds = 3;

    /// <summary>The piles in the yard, nearest first.</summary>
    public List<GameEntity> Trash =>
        [.. World.GetGroup(GameMatcher.YardTrash).GetEntities().OrderBy(pile => DistanceTo(pile.position.Value))];

    public void LetTrashSettle() => Wait(TrashSettlingSeconds);

    public void WalkUpToTrash() => WalkTo(Trash[0].position.Value, until: () => World.hasYardTrashTarget);

    /// <summary>Clears pile after pile until one hides a reward, whose window is then open.</summary>
    public TrashRewardSignal ClearTrashUntilLucky()
    {
        var rewards = Record<TrashRewardSignal>();
        while (rewards.Count == 0)
        {
            var piles = Trash.Count;
            WalkUpToTrash();
            Click(HudControls.ClearTrash);
            WaitUntil(() => Trash.Count < piles);
            Wait(0.5f);
        }

        return rewards[0];
    }
}
