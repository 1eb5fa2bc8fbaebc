using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Workshop;

/// <summary>A part of a model that turns for ever. It is made flat about the y axis, and tipped forward onto its hub.</summary>
public sealed class Rotor(Func<Shape> recipe, Vector3 hub, float degreesPerSecond, float tilt = 0f)
{
    private readonly Lazy<Mesh> _mesh = new(() => recipe().ToMesh());

    public Shape AtRest => recipe().Turn(x: tilt).Move(hub);

    public SceneObject Build() => new SceneObject(nameof(Rotor)).At(hub)
        .With(new MeshRenderer(_mesh.Value), new Turning(Quaternion.Euler(tilt, 0f, 0f), degreesPerSecond));

    private sealed class Turning(Quaternion axle, float degreesPerSecond) : Script
    {
        protected override void OnUpdate() =>
            Transform.LocalRotation = axle * Quaternion.Euler(0f, (float)(Clock.Time * degreesPerSecond % 360.0), 0f);
    }
}
