namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>The names that tie a region of the home to its outline, its spot for new objects and its templates.</summary>
public static class DecorationIds
{
    public static string Polygon(string regionId) => $"{regionId}_polygon";

    public static string ObjectsPosition(HomeRegionType region) => $"{region}_objects_position";

    public static string View(string regionId, string itemId) =>
        regionId == nameof(HomeRegionType.Outside) ? $"OutsideObjects/{itemId}" : $"InsideObjects/{itemId}";
}
