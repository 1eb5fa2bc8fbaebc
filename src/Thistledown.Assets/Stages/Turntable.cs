/*
 * Shows the last child of its object: each late update it takes that child, measures it once if it
 * is new, then sets its scale and rotation from the time since it arrived.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Assets.Stages;

/// <summary>Slowly turns whatever is put on it, at a size that suits the stage: a stool and a windmill take turns here.</summary>
internal sealed class Turntable : Script
{
    private const float DegreesPerSecond = 14f;
    private const float PopSeconds = 0.3f;
    private const float LongestReach = 3.4f;
    private const float GreatestHeight = 5f;

    private Transform? _exhibit;
    /// <summary>
    /// The smaller of the two ratios, so that neither limit is passed: a reach of 1.7 and a height
    /// of 4 give min(2, 1.25) = 1.25.
    /// </summary>
    private float _fit;
    private float _seconds;

    protected override void OnLateUpdate()
    {
        // With no children there is nothing to turn, and the last exhibit stays remembered.
        if (Transform.Children is not [.., var newest]) return;
        if (newest != _exhibit) Present(newest);

        _seconds += Host.Clock.DeltaTime;
        newest.LocalScale = new Vector3(_fit * float.Lerp(0.7f, 1f, Ease.OutBack.At(_seconds / PopSeconds)));
        newest.LocalRotation = Quaternion.Euler(0f, _seconds * DegreesPerSecond, 0f);
    }

    private void Present(Transform exhibit)
    {
        var (reach, height) = (0f, 0f);
        // Vertices are measured in the exhibit's own space, so its present place, turn and scale
        // do not affect the fit.
        Matrix4x4.Invert(exhibit.LocalToWorld, out var fromWorld);
        foreach (var renderer in exhibit.Owner.GetInChildren<MeshRenderer>())
        {
            var toExhibit = renderer.Transform.LocalToWorld * fromWorld;
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toExhibit);
                (reach, height) = (MathF.Max(reach, point.XZ.Length()), MathF.Max(height, point.Y));
            }
        }

        // The stage cameras draw only this layer, so an exhibit left on another would not be seen.
        exhibit.Owner.MoveToLayer(Layers.Stage);
        (_exhibit, _seconds, _fit) = (exhibit, 0f, MathF.Min(LongestReach / reach, GreatestHeight / height));
    }
}
