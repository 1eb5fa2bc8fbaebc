/*
 * Builds a beam as a flat sheet standing on its foot, and keeps it turned towards the camera.
 * Build makes mesh, renderer and script together; OnLateUpdate then changes only the rotation.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Forest;

/// <summary>A ray of sun: one sheet that fades out towards every edge, and turns about its length to face the eye.</summary>
internal sealed class Sunbeam(Vector3 toSun) : Script
{
    private const float Length = 30f;
    private const float Brightness = 0.17f;

    /// <summary>
    /// One material serves all beams, so a change to it shows in each of them.
    /// </summary>
    private static readonly Material Light =
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, IsDoubleSided = true };

    /// <summary>
    /// Worked out once from the direction given, so a beam does not follow a sun that moves later.
    /// </summary>
    private readonly Quaternion _slant = Quaternion.FromTo(Vector3.Up, toSun);

    public static SceneObject Build(Vector3 foot, Vector3 toSun, float width, Color color)
    {
        // Two columns of cells give points at the left edge, the middle and the right edge. The
        // sheet narrows from 1.1 of the width at the foot to 0.55 at the top.
        var sheet = Shape.Surface(2, 4, (u, v) => new Vector3((u - 0.5f) * width * (1.1f - v * 0.55f), v * Length, 0f))
            .Paint(point => color.WithAlpha(IsBright(point) ? Brightness : 0f))
            .Without(point => !IsBright(point));
        return new SceneObject("Sunbeam").At(foot).With(new MeshRenderer(sheet.ToMesh(), Light), new Sunbeam(toSun));

        // Only the three inner points of the middle line pass, at heights 7.5, 15 and 22.5;
        // blending towards the clear border makes the fade. The exact test for X needs an even
        // number of columns, so that one falls on u = 0.5.
        static bool IsBright(Vector3 point) => point is { X: 0f, Y: > 0f and < Length };
    }

    protected override void OnLateUpdate()
    {
        if (Host.Graphics.MainCamera is not { } camera) return;
        // Undoing the slant brings the eye into the beam's own space, where its length is Y.
        // Dropping Y below leaves a turn about that length alone, so the beam keeps its slant.
        var toEye = Quaternion.Conjugate(_slant) * (camera.Transform.Position - Transform.Position);
        Transform.Rotation = _slant * Quaternion.LookRotation(toEye with { Y = 0f });
    }
}
