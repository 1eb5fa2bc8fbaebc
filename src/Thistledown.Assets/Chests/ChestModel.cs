using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Chests;

/// <summary>
/// A chest in two meshes. The lid's origin is its hinge: put it at <see cref="Hinge"/> on the body,
/// and turn it about x as far as <see cref="OpenAngle"/>.
/// </summary>
public sealed class ChestModel(string name, Vector3 hinge, Func<Shape> body, Func<Shape> lid)
{
    public const float OpenAngle = -105f;

    private static readonly IconPainter Painter = IconPainter.ThreeQuarter with { Yaw = -26f, Pitch = 18f, Size = 384 };

    public Vector3 Hinge => hinge;

    public Mesh Body => field ??= body().ToMesh();

    public Mesh Lid => field ??= ShutLid.Move(-hinge).ToMesh();

    public Sprite Icon => field ??= Painter.Paint(name, (body() + ShutLid).ToMesh());

    // A lid is modelled standing on y = 0, like anything else.
    private Shape ShutLid => lid().Move(0f, hinge.Y, 0f);
}
