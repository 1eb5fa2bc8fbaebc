namespace Thistledown.Game.Core.Loaders;

public static class SpritePathResolver
{
    public static string GetDecorationItemIconPath(HomeDecorationType type, string id) =>
        $"Assets/Content/Home/{type}/Icons/{id}.png";
}
