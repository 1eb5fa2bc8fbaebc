using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Home.Moods;

/// <summary>Gives the views in the room's windows, and the light that falls through them, the sky and weather outside.</summary>
internal sealed class Outlook(MeshRenderer interior, MeshRenderer sunbeams) : Script
{
    /// <summary>The interior's material slots after the room's own.</summary>
    public const int SkySlot = 3, CloudSlot = 4, HillSlot = 5, StarSlot = 6;

    private static readonly Color Starlight = Color.Hex(0xFFF4CC);
    private static readonly Dye Snowed = new(Color.Hex(0xC4D4EC), Color.White);

    private SkyMaterial? _shown;

    protected override void OnUpdate()
    {
        if (Host.Graphics.OpenAir is not { Sky: var sky } air || ReferenceEquals(sky, _shown)) return;

        _shown = sky;
        var (materials, light) = (interior.Materials, Color.Lerp(sky.Sunlight, sky.Zenith, sky.Stars * 0.6f));
        materials[SkySlot] = new() { Dye = new(sky.Zenith, sky.Horizon) };
        materials[CloudSlot] = sky.Stars > 0.5f ? Material.Hidden : new() { Tint = sky.Clouds };
        materials[HillSlot] = new() { Tint = light, Dye = air.Snow > 0f ? Snowed : null };
        materials[StarSlot] = sky.Stars > 0.5f ? new() { Tint = Starlight } : Material.Hidden;
        sunbeams.Materials[0] = sunbeams.Materials[0] with { Tint = light };
    }
}
