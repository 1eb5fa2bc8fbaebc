using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Graphics;

/// <summary>
/// The sky, sun and haze of a place. On a scene object it lights the world; given to a camera, only that camera's view.
/// </summary>
public sealed class Atmosphere : Component
{
    public SkyMaterial Sky
    {
        get;
        set
        {
            field = value;
            if (IsLive) Host.Graphics.InvalidateShadows();
        }
    } = new();

    /// <summary>Points at the sun.</summary>
    public Vector3 ToSun { get => Sky.ToSun ?? field; init; } = Vector3.Normalize(new(-0.36f, 0.82f, -0.44f));

    /// <summary>The distance at which the haze begins.</summary>
    public float HazeStart { get; init; } = 70f;

    /// <summary>The distance at which the haze hides everything.</summary>
    public float HazeEnd { get; init; } = 680f;

    /// <summary>Where scenery casts and receives shadows; nowhere when null.</summary>
    public Bounds? ShadowArea { get; init; }

    /// <summary>How much snow lies on what faces up, from 0 to 1.</summary>
    public float Snow { get; init; }

    private protected override void OnLiveChanged()
    {
        if (IsLive) Host.Graphics.Atmosphere = this;
        else if (Host.Graphics.Atmosphere == this) Host.Graphics.Atmosphere = null;
        Host.Graphics.InvalidateShadows();
    }
}
