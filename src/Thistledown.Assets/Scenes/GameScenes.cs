using Thistledown.Assets.Places.Forest;
using Thistledown.Assets.Places.Glade;
using Thistledown.Assets.Places.Home;
using Thistledown.Assets.Places.Island;
using Thistledown.Assets.Stages;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.Ui.Screens.Loading;

namespace Thistledown.Assets.Scenes;

/// <summary>The game's scenes, and which of them are loaded when.</summary>
public static class GameScenes
{
    private const string PermanentEntry = "Permanent";

    /// <summary>Up before the first frame, and for the whole run.</summary>
    public static SceneRecipe Loading =>
        new(SceneController.LoadingSceneName, () => new SceneObject("Loading screen").With(new LoadingSceneContextHolder()));

    public static SceneConfig Config => new(
        PermanentEntry,
        [
            new SceneData(PermanentEntry, [.. Permanent.Select(scene => new SceneFile(scene.Name))]),
            .. Locations.Select(scene => new SceneData(scene.Name, new SceneFile(scene.Name, IsMain: true))),
        ]);

    /// <summary>Loaded with the first location and never unloaded.</summary>
    private static SceneRecipe[] Permanent =>
    [
        InterfaceScene.Recipe,
        PreviewStages.Recipe,
    ];

    private static SceneRecipe[] Locations =>
    [
        HomeScene.Recipe,

        ForestScene.Recipe,

        IslandScene.Recipe,

        GladeScene.Recipe,
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var scene in Permanent)
            catalog.Add(scene.Name, () => scene);
        foreach (var place in Locations)
            catalog.Add(place.Name, () => LocationScene.Playable(place, catalog));
    }
}
