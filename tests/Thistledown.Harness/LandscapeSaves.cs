namespace Thistledown.Harness;

public static class LandscapeSaves
{
    /// <summary>With a sky, a grass and a weather chosen for the home.</summary>
    public static Save Under(this Save save, string sky, string grass, string weather) => save.WithPlayer(player =>
    {
        player.LandscapeDecor.SetSky(sky);
        player.LandscapeDecor.SetGrass(grass);
        player.LandscapeDecor.SetWeather(weather);
    });
}
