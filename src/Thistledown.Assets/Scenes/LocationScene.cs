using Thistledown.Assets.Characters;
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Composition;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Assets.Scenes;

/// <summary>Adds to a place what every location needs to be played in: its life cycle and its pool.</summary>
public static class LocationScene
{
    // The player, a mate and two children.
    private const int Hedgehogs = 4;

    // A delivered item is still flying into its basket when its successor may already be wanted.
    private const int SpareItems = 1;

    /// <summary>Where the template of something to gather is registered, by its view id.</summary>
    public static string ItemAddress(string prefabId) => AddResourceViewSystem.AddressOf($"Items/{prefabId}");

    public static SceneRecipe Playable(SceneRecipe place, AssetCatalog catalog) => place with
    {
        Roots = [.. place.Roots, () => Pool(place.Name, catalog)],
        Installer = () => new GameSceneInstaller(),
    };

    private static SceneObject Pool(string sceneName, AssetCatalog catalog) => new SceneObject("Pool").With(new ObjectPool(
        $"{sceneName}Pool",
        [
            Copies(Hedgehogs, WorldIds.Player, PlayerTemplates.Player),
            Copies(1, WorldIds.PlayerCamera, PlayerTemplates.FollowCamera),
            .. ItemsOf(sceneName, catalog),
        ]));

    private static IEnumerable<PoolPrefabSource> ItemsOf(string sceneName, AssetCatalog catalog)
    {
        var data = ConfigurationFiles.LoadGameData();
        var locationId = ConfigurationFiles.LoadLocations().Locations.First(location => location.SceneName == sceneName).Id;
        return
            from location in data.Locations
            where location.LocationId == locationId
            from grown in location.Items
            join item in data.Items on grown.ItemId equals item.Id
            group grown.Count by item.PrefabId into counts
            let template = catalog.Find<ObjectTemplate>(ItemAddress(counts.Key))
            where template is not null
            select Copies(counts.Sum() + SpareItems, counts.Key, template);
    }

    private static PoolPrefabSource Copies(int count, string id, ObjectTemplate template) =>
        new(count, [new PrefabSource([new PrefabItem(id, template)])]);
}
