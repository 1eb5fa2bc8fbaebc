using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics;

/// <summary>What a camera sees at one moment: decides by layer, distance and angle of view what is worth drawing.</summary>
public readonly struct CameraView(Camera camera)
{
    private readonly Matrix4x4 _clipRows = Matrix4x4.Transpose(camera.View * camera.Projection);

    public Camera Camera => camera;

    public Vector3 Eye { get; } = camera.Transform.Position;

    /// <summary>From the eye to the nearest point of a box.</summary>
    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, Vector3.ClampNative(Eye, bounds.Min, bounds.Max));

    public bool Sees(Bounds bounds, int layer, float drawDistance = float.PositiveInfinity)
    {
        if (!camera.CullingMask.Contains(layer)) return false;
        if (camera.LayerCullDistances[layer] is > 0f and var layerDistance) drawDistance = MathF.Min(drawDistance, layerDistance);
        if (DistanceTo(bounds) > drawDistance) return false;
        return IsBetween(_clipRows.X, bounds) && IsBetween(_clipRows.Y, bounds) && IsBetween(_clipRows.Z, bounds);
    }

    private static bool ReachesInside(Vector4 plane, Bounds bounds) =>
        Vector4.Dot(plane, new Vector4(bounds.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) >= 0f;

    private bool IsBetween(Vector4 axis, Bounds bounds) =>
        ReachesInside(_clipRows.W + axis, bounds) && ReachesInside(_clipRows.W - axis, bounds);
}
