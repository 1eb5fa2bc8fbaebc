using Thistledown.Assets.Characters;
using Thistledown.Assets.Chests;
using Thistledown.Assets.Decorations;
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Places.Glade;
using Thistledown.Assets.Places.Home;
using Thistledown.Assets.Places.Home.Moods;
using Thistledown.Assets.Scenes;
using Thistledown.Assets.Sounds;
using Thistledown.Engine.Assets;
using Thistledown.Game.State;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Features.CreatePlayer;
using Thistledown.Game.Ui.Framework.Theme;

namespace Thistledown.Assets;

/// <summary>Everything the game loads by address: scenes, object templates, materials, sprites and sounds.</summary>
public static class ContentCatalog
{
    private static readonly Lazy<AssetCatalog> SharedCatalog = new(() => Create(keepsLandscapes: true).Seal());

    /// <summary>
    /// One catalogue for every game of the process that asks for it, with the places' landscapes kept: for tests, which start
    /// hundreds of games. Content never changes once it is built, so the games cannot tell that they share it.
    /// </summary>
    public static AssetCatalog Shared => SharedCatalog.Value;

    /// <summary>Lists the recipes; nothing is built until it is asked for.</summary>
    /// <param name="keepsLandscapes">See <see cref="GameScenes.AddTo"/>.</param>
    public static AssetCatalog Create(bool keepsLandscapes = false)
    {
        var catalog = new AssetCatalog();
        GameScenes.AddTo(catalog, keepsLandscapes);
        Wardrobe.AddTo(catalog);
        Skies.AddTo(catalog);
        Lawns.AddTo(catalog);
        TrashTemplate.AddTo(catalog);
        Effects.AddTo(catalog);
        Ambiences.AddTo(catalog);
        NewsPictures.AddTo(catalog);
        GatherableModels.AddIconsTo(catalog);
        ItemTemplates.AddTo(catalog);
        TutorialProps.AddTo(catalog);
        DecorationModels.AddIconsTo(catalog);
        DecorationTemplates.AddTo(catalog);
        ChestModels.AddIconsTo(catalog);
        catalog.Add(CreatePlayerFormContext.EnglishFlag, () => Icons.FlagEnglish);
        catalog.Add(CreatePlayerFormContext.RussianFlag, () => Icons.FlagRussian);
        foreach (var currency in Enum.GetValues<CurrencyType>())
            catalog.Add(IconAddresses.Currency(currency), () => Widgets.CurrencyIcon(currency));
        return catalog;
    }
}
