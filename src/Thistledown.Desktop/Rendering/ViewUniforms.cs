/*
 * Packs the camera, air and time into one block that can be copied to the shaders as it stands.
 * Order and types are the layout: spare fourth components carry single numbers, and each field
 * fills whole groups of 16 bytes. Use the constructor's parameters only in initializers, as a
 * captured one would add a field.
 */
using System.Runtime.InteropServices;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>The view block of the shaders, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(Camera camera, Atmosphere air, double time)
{
    // Single precision would make the breeze stutter after some hours.
    private const double TimePeriod = 3600.0;

    public readonly Matrix4x4 ViewProjection = camera.View * camera.Projection;
    public readonly Vector4 EyeAndTime = new(camera.Transform.Position, (float)(time % TimePeriod));
    public readonly Vector4 ToSunAndHazeStart = new(air.ToSun, air.HazeStart * (1f - air.Sky.Mist));
    /// <summary>
    /// With haze from 100 to 300 and mist 0.5, it starts at 50 and W is 1 / 100.
    /// </summary>
    public readonly Vector4 HazeColorAndPerUnit =
        air.Sky.Horizon.ToVector() with { W = 1f / ((air.HazeEnd - air.HazeStart) * (1f - air.Sky.Mist)) };
    public readonly Vector4 SunlightAndShadowFloor = air.Sky.Sunlight.ToVector() with { W = air.ShadowArea?.Min.Y ?? 0f };
    public readonly Vector4 SkyLightAndSnow = air.Sky.SkyLight.ToVector() with { W = air.Snow };
    public readonly Vector4 GroundLight = air.Sky.GroundLight.ToVector();
    public readonly Matrix4x4 WorldToShadow = air.ShadowArea is { } area ? ShadowMap.Projection(area, air.ToSun) : default;
}
