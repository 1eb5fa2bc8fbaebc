/*
 * Passes a decoration's type and id to IconAddresses and returns its answer unchanged.
 */
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Core.Loaders;

public static class SpritePathResolver
{
    public static string GetDecorationItemIconPath(HomeDecorationType type, string id) => IconAddresses.Decoration(type, id);
}
