namespace Thistledown.Game.State.Items;

/// <summary>Where the materials of the home's skies and lawns are registered, by item id.</summary>
public static class LandscapeAddresses
{
    public static string Sky(string id) => $"Assets/Content_dynamic/Landscape/Sky/{id}.mat";

    public static string Grass(string id) => $"Assets/Content_dynamic/Landscape/Grass/{id}.mat";
}
