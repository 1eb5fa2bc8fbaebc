using Thistledown.Assets.Places.Forest;
using Thistledown.Assets.Places.Glade;
using Thistledown.Assets.Places.Home;
using Thistledown.Assets.Places.Island;
using Thistledown.Assets.Scenery;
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
            .. Locations(Afresh).Select(scene => new SceneData(scene.Name, new SceneFile(scene.Name, IsMain: true))),
        ]);

    /// <summary>
    /// What a run loads first unless it starts in the tutorial: the permanent scenes and the home. They can be built while
    /// the game itself is put together.
    /// </summary>
    public static IEnumerable<string> UsualStart => [.. Permanent.Select(scene => scene.Name), HomeScene.Name];

    /// <summary>Loaded with the first location and never unloaded.</summary>
    private static SceneRecipe[] Permanent =>
    [
        InterfaceScene.Recipe,
        PreviewStages.Recipe,
    ];

    private static SceneRecipe[] Locations(Func<Func<Landscape>, Func<Landscape>> landscape) =>
    [
        HomeScene.Recipe(landscape(HomeLandscape.Make)),

        ForestScene.Recipe(landscape(ForestLandscape.Make)),

        IslandScene.Recipe(landscape(IslandLandscape.Make)),

        GladeScene.Recipe(landscape(GladeLandscape.Make)),
    ];

    /// <param name="keepsLandscapes">
    /// Whether a place's landscape, once built, is kept for its next visits. Otherwise each visit builds it afresh, and the
    /// landscapes of places left behind do not take up memory.
    /// </param>
    public static void AddTo(AssetCatalog catalog, bool keepsLandscapes)
    {
        foreach (var scene in Permanent)
            catalog.Add(scene.Name, () => scene);
        foreach (var place in Locations(keepsLandscapes ? Kept : Afresh))
            catalog.Add(place.Name, () => LocationScene.Playable(place, catalog));
    }

    private static Func<Landscape> Afresh(Func<Landscape> make) => make;

    // A landscape is only read once it is made: its meshes, materials and ground are shared by every copy of the scene.
    private static Func<Landscape> Kept(Func<Landscape> make)
    {
        var kept = new Lazy<Landscape>(make);
        return () => kept.Value;
    }
}
