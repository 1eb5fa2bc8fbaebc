/*
 * Turns blobs and particles into world-space quads on the processor and sends them in batches.
 * Each quad in view goes through the last Add into the shared corner array, and Flush uploads and
 * draws what has gathered under the current material. Every drawing method flushes at its end, so
 * the array is empty whenever the next one changes the material.
 */
using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Desktop.Rendering;

/// <summary>Draws the small soft things that move: blob shadows and particles, gathered into few draws.</summary>
internal sealed class SpeckPass(GL gl, MaterialBinder materials) : IDisposable
{
    private const int QuadsPerDraw = 1024;
    private const float StreakWidth = 0.035f;
    private const float BlobLift = 0.04f;

    // A blob is drawn this much nearer along the line of sight, so that rolling ground does not cut it.
    private const float BlobPull = 0.25f;

    // The visible part of a blob is smaller than its picture.
    private const float BlobReach = 0.65f;

    // Particles fade before they come near enough to cover the view.
    private const float NearestParticle = 1f;
    private const float NearestFullParticle = 3f;

    private static readonly Color BlobColor = Color.Hex(0x1A1430);

    private static readonly Material Blended = new()
    {
        Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = SpeckAtlas.Texture, IsDoubleSided = true,
    };

    private static readonly Material Additive = Blended with { Blending = Blending.Additive };

    /// <summary>
    /// The indices follow the same pattern for any quads, so they are made once for a full batch,
    /// and Flush replaces only the vertices.
    /// </summary>
    private readonly GpuMesh _mesh = new(gl, [], Quads.Indices(QuadsPerDraw));
    private readonly Vertex[] _corners = new Vertex[QuadsPerDraw * Quads.CornerCount];
    /// <summary>
    /// Applies to the whole waiting batch, so it may change only while _count is 0.
    /// </summary>
    private Material _material = Blended;
    private int _count;

    public void DrawBlobs(GraphicsWorld world, in CameraView view)
    {
        _material = Blended;
        foreach (var blob in world.BlobShadows)
        {
            ref readonly var toWorld = ref blob.Transform.LocalToWorld;
            // A size of 2 reaches 1.3 each way. The puff's picture is solid to 0.4 of that, 0.52,
            // and gone at 0.95 of it, about 1.24.
            var reach = blob.Size * BlobReach;
            var (right, ahead) = (toWorld.X.AsVector3() * reach.X, toWorld.Z.AsVector3() * reach.Y);
            var feet = toWorld.Translation + Vector3.Up * BlobLift;
            // The sum of the absolute half axes is the half size of the upright box around the
            // quad, however the blob is turned.
            if (!view.Sees(Bounds.Around(feet, Vector3.Abs(right) + Vector3.Abs(ahead)), blob.Owner.Layer)) continue;
            var middle = feet + (view.Eye - feet).Normalized * BlobPull;
            Add(middle, right, ahead, BlobColor.WithAlpha(blob.Opacity), ParticleShape.Puff);
        }

        Flush();
    }

    public void DrawParticles(GraphicsWorld world, in CameraView view)
    {
        // Each emitter matches one of the two materials, so it is drawn in one pass only, with the
        // additive ones over the blended.
        DrawParticles(world, view, Blended);
        DrawParticles(world, view, Additive);
    }

    public void Dispose() => _mesh.Dispose();

    private void DrawParticles(GraphicsWorld world, in CameraView view, Material material)
    {
        _material = material;
        foreach (var emitter in world.Emitters)
        {
            if (emitter.Effect.IsAdditive == (material.Blending == Blending.Additive)) Add(emitter, view);
        }

        Flush();
    }

    private void Add(ParticleEmitter emitter, in CameraView view)
    {
        var effect = emitter.Effect;
        // Local particles are stored relative to their emitter and follow it. The others are
        // already in world space, so they take the identity and a scale of 1.
        var toWorld = effect.IsLocal ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
        // The scale is read from the X axis alone, so an emitter stretched unevenly sizes its
        // particles by that axis.
        var (scale, right, up) = (toWorld.X.Length(), view.Camera.Transform.Right, view.Camera.Transform.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var middle = Vector3.Transform(particle.Position, toWorld);
            var half = particle.SizeIn(effect) * scale / 2f;
            if (!view.Sees(Bounds.Around(middle, new Vector3(half)), emitter.Owner.Layer)) continue;

            var fromEye = middle - view.Eye;
            var color = particle.ColorIn(effect);
            // A particle 2 units from the eye keeps half its alpha, and at 1 unit it has none
            // left.
            color = color.WithAlpha(color.A * Scalar.InverseLerp(NearestParticle, NearestFullParticle, fromEye.Length()));
            if (effect.Shape == ParticleShape.Streak)
            {
                // A streak lies along its velocity, whose speed does not alter its length. The
                // cross product with the line of sight gives a width axis square to both, which
                // turns the flat side to the eye.
                var along = Vector3.TransformNormal(particle.Velocity, toWorld).Normalized;
                Add(middle, Vector3.Cross(along, fromEye).Normalized * half * StreakWidth, along * half, color, effect.Shape);
                continue;
            }

            // Turns the camera's own axes within the picture plane, so the quad still faces the
            // view. At 90 degrees right becomes up, and up becomes left.
            var (sin, cos) = MathF.SinCos(particle.DegreesIn(effect) * Scalar.DegreesToRadians);
            Add(middle, (right * cos + up * sin) * half, (up * cos - right * sin) * half, color, effect.Shape);
        }
    }

    private void Add(Vector3 middle, Vector3 right, Vector3 up, Color color, ParticleShape shape)
    {
        Quads.Write(_corners.AsSpan(_count * Quads.CornerCount), middle, right, up, color, SpeckAtlas.CellOf(shape));
        // Flushing as soon as the array is full leaves room for the next quad.
        if (++_count == QuadsPerDraw) Flush();
    }

    private void Flush()
    {
        if (_count == 0) return;
        // The corners are in world space already, so the model matrix must change nothing.
        materials.Bind(_material).SetModel(Matrix4x4.Identity);
        _mesh.Fill(_corners.AsSpan(0, _count * Quads.CornerCount), BufferUsageARB.StreamDraw);
        // Ten quads fill 40 corners and draw 60 indices.
        _mesh.Draw(new Submesh(0, _count * Quads.IndexCount));
        _count = 0;
    }
}
