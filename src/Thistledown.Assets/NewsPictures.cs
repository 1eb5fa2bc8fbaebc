/*
 * Registers each news picture under its asset path, as a lambda that reads the illustration only
 * when the catalog calls it.
 */
using Thistledown.Engine.Assets;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Assets;

/// <summary>The pictures that the news pages name.</summary>
internal static class NewsPictures
{
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add("Assets/Content/News/Harvest.png", () => Illustrations.HarvestNews);
        catalog.Add("Assets/Content/News/Hats.png", () => Illustrations.HatsNews);
        catalog.Add("Assets/Content/News/Home.png", () => Illustrations.HomeNews);
    }
}
