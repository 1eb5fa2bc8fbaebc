/*
 * Names the kinds of level reward that ProgressRewardsController tells apart when granting one.
 */
namespace Thistledown.Game.State;

public enum ProgressRewardType
{
    Gems,
    Dust,
    CommonChest,
    EpicChest,
    LegendaryChest,
    Item,
}
