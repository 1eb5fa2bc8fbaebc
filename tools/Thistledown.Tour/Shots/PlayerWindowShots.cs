/*
 * Shoots the tabs of the player window. Tab builds each shot from a save and a list of clicks.
 */
namespace Thistledown.Tour.Shots;

internal sealed class PlayerWindowShots : IShotList
{
    /// <summary>
    /// Rewards after the first are left unclaimed at level 4, with 150 points gathered.
    /// </summary>
    private static readonly Save HalfwayToNextLevel = Saves.WellOff.WithPlayer(player =>
    {
        player.Stats.SetLevel(4);
        player.Stats.SetXp(150);
        player.SetLastClaimedReward(1);
    });

    public IEnumerable<Shot> Shots =>
    [
        Tab("collection-skins", Saves.WellOff, "CollectionTab"),
        Tab("collection-hats", Saves.WithFamily, "CollectionTab", "Hats", "hat_acorn", "BuyItem", "Hat1"),
        Tab("collection-faces", Saves.WellOff, "CollectionTab", "Face", "face_spectacles"),
        Tab("decor-tab", Saves.WellOff, "DecorTab", "FurnitureKey", "room_stool", "BuyItem", "room_armchair"),
        Tab("progress", HalfwayToNextLevel, "ProgressTab"),
        Tab("settings", Saves.WellOff, "SettingsTab"),
        Tab("community", Saves.WellOff, "CommunityTab"),
    ];

    /// <summary>
    /// Clicks run in order: collection-hats opens the collection, turns to the hats, buys the acorn
    /// hat and then picks Hat1.
    /// </summary>
    private static Shot Tab(string name, Save save, params string[] clicks) => new(name, save, game =>
    {
        game.OpenPlayerWindow();
        game.Browse(clicks);
        game.Wait(1);
    });
}
