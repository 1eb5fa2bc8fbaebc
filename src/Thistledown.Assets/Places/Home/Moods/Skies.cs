/*
 * Registers four skies by address. Day is a plain SkyMaterial, so that class's defaults are its
 * look, and they also supply whatever the other three leave unset. The properties make a new
 * material at each read, which matters to Outlook: it compares skies by reference and refreshes
 * the windows when the instance changes.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Items;

namespace Thistledown.Assets.Places.Home.Moods;

/// <summary>The skies that the player can put over the home, each with its own light.</summary>
internal static class Skies
{
    /// <summary>
    /// The orb is placed by its own Bearing and Elevation, apart from ToSun, so moving one does not
    /// move the other.
    /// </summary>
    private static SkyMaterial Sunset => new()
    {
        Zenith = Color.Hex(0xD8709E), Horizon = Color.Hex(0xFFC98A),
        Clouds = Color.Hex(0xFFD9B8), CloudCover = 0.5f, Stars = 0.01f,
        Sunlight = new(1.2f, 0.9f, 0.66f), SkyLight = Color.Hex(0xC4A0BC), GroundLight = Color.Hex(0xC0907C),
        ToSun = Vector3.Normalize(new(-0.84f, 0.44f, -0.3f)),
        Orb = new(Bearing: -14.5f, Elevation: 11.5f, Size: 0.06f, Color.Hex(0xFFF6C8)),
    };

    private static SkyMaterial Dawn => new()
    {
        Zenith = Color.Hex(0x9684E0), Horizon = Color.Hex(0xFFE6CC),
        Clouds = Color.Hex(0xFFDCEC), CloudCover = 0.3f, Stars = 0.15f,
        Sunlight = new(1.08f, 0.93f, 0.98f), SkyLight = Color.Hex(0xC0BCF4), GroundLight = Color.Hex(0xB4A4C4),
        ToSun = Vector3.Normalize(new(0.8f, 0.48f, -0.36f)), Mist = 0.55f,
        Orb = new(Bearing: 13.5f, Elevation: 10.5f, Size: 0.045f, Color.Hex(0xFFFBE6)),
    };

    /// <summary>
    /// Stars above 0.5 make Outlook show stars and hide the clouds in the room's windows. Night, at
    /// 1, passes that mark; Dawn, at 0.15, does not.
    /// </summary>
    private static SkyMaterial Night => new()
    {
        Zenith = Color.Hex(0x111A52), Horizon = Color.Hex(0x4458A4),
        Clouds = Color.Hex(0x6C7CC4, 0.7f), CloudCover = 0.2f, Stars = 1f,
        Sunlight = new(0.56f, 0.62f, 0.86f), SkyLight = Color.Hex(0x6474B8), GroundLight = Color.Hex(0x706890),
        Orb = new(Bearing: -14.5f, Elevation: 13f, Size: 0.05f, Color.Hex(0xFFF4CC), IsCrescent: true),
    };

    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add(LandscapeAddresses.Sky("sky_day"), () => new SkyMaterial());
        catalog.Add(LandscapeAddresses.Sky("sky_sunset"), () => Sunset);
        catalog.Add(LandscapeAddresses.Sky("sky_dawn"), () => Dawn);
        catalog.Add(LandscapeAddresses.Sky("sky_night"), () => Night);
    }
}
