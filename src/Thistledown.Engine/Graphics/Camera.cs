using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Graphics;

/// <summary>Looks along its object's z axis, and draws to the screen or to a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Drawable<Camera>
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    /// <summary>Half the height of the view for a camera without perspective; null for one with.</summary>
    public float? OrthographicSize { get; init; }

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 900f;
    public LayerMask CullingMask { get; init; } = LayerMask.All;

    /// <summary>How far the objects of each layer are drawn; 0 means as far as the camera sees.</summary>
    public float[] LayerCullDistances { get; } = new float[LayerMask.LayerCount];

    /// <summary>A plain, possibly clear, background in place of the sky.</summary>
    public Color? Background { get; init; }

    /// <summary>Its own light, in place of the world's.</summary>
    public Atmosphere? Atmosphere { get; init; }

    public RenderTarget? Target { get; init; }

    public Vector2 PixelSize => Vector2.Max(Vector2.One, Target?.Size ?? Host.Screen.Size);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the left-handed view space to clip space with depth from -1 to 1: handedness is minded here alone.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (half, depth) = (HalfViewAt(1f), Far - Near);
            var projection = Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, 1f);
            if (OrthographicSize is null)
                (projection.Z, projection.W) = (new(0f, 0f, (Far + Near) / depth, 1f), new(0f, 0f, -2f * Far * Near / depth, 0f));
            else
                (projection.M33, projection.M43) = (2f / depth, -(Far + Near) / depth);
            return projection;
        }
    }

    /// <summary>The screen point of a world point; its z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var half = HalfViewAt(local.Z == 0f ? float.Epsilon : local.Z);
        return new Vector3((local.AsVector2() / half + Vector2.One) / 2f * PixelSize, local.Z);
    }

    /// <summary>The world point seen at a screen point, at the depth that its z gives.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.AsVector2() / PixelSize * 2f - Vector2.One) * HalfViewAt(screen.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, screen.Z);
    }

    public Ray ScreenToRay(Vector2 screen)
    {
        var near = ScreenToWorld(new Vector3(screen, Near));
        return new Ray(near, (ScreenToWorld(new Vector3(screen, Far)) - near).Normalized);
    }

    private protected override List<Camera> ListIn(GraphicsWorld world) => world.Cameras;

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(PixelSize.X / PixelSize.Y, 1f)
        * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2f * Scalar.DegreesToRadians));
}
