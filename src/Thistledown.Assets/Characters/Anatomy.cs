using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>The bones of the hedgehog's mesh, in the order that its renderer lists them.</summary>
internal enum Joint { Back, Head, Eyes, Nose, RightEar, LeftEar, Tail, RightHand, LeftHand, RightFoot, LeftFoot }

/// <summary>Where things are on a hedgehog at rest. The body, the coat and all that is worn are cut to these measures.</summary>
internal static class Anatomy
{
    private const float SnoutLength = 0.56f, SnoutUpturn = 0.12f, SnoutDrop = 0.29f, SnoutWidth = 0.5f;
    private const float Nudge = 0.01f;

    private static readonly Vector3 BodyRadii = new(1.72f, 1.36f, 1.95f);
    private static readonly Vector3 HeadRadii = new(1.36f, 1.22f, 1.15f);

    public static Vector3 BodyMiddle { get; } = new(0f, 1.6f, -0.2f);
    public static Vector3 HeadMiddle { get; } = new(0f, 1.66f, 1.42f);
    public static Vector3 Neck { get; } = new(0f, 1.45f, 0.9f);
    public static Vector3 Crown { get; } = new(0f, 3.03f, 1.52f);
    public static Vector3 TopOfBack { get; } = new(0f, 3.3f, 0f);
    public static Vector3 Nose { get; } = OnFace(0f, -0.24f);
    public static Vector3 Eye { get; } = OnFace(0.58f, 0.2f);
    public static Vector3 Ear { get; } = new(1.1f, 2.42f, 1.84f);
    public static Vector3 Tail { get; } = new(0f, 1.2f, -1.95f);
    public static Vector3 Shoulder { get; } = new(0.85f, 0.7f, 1.2f);
    public static Vector3 Hip { get; } = new(1.05f, 0.7f, -1.05f);

    /// <summary>A hat tips forward with the slope of the brow.</summary>
    public static Quaternion CrownTurn { get; } = Quaternion.Euler(9f, 0f, 0f);

    /// <summary>Turns what faces forward the way the right eye looks.</summary>
    public static Quaternion EyeTurn { get; } = Quaternion.Euler(-9f, 22f, 0f);

    /// <summary>The direction so many degrees back from straight ahead, and round from the top towards the right.</summary>
    public static Vector3 Bearing(float back, float round) =>
        Quaternion.Euler(0f, 0f, -round) * (Quaternion.Euler(-back, 0f, 0f) * Vector3.Forward);

    /// <summary>A pear with its broad end behind. Its axis dips, so that the coat runs together at the tail.</summary>
    public static Vector3 OnBody(Vector3 direction)
    {
        var point = Quaternion.Euler(-18f, 0f, 0f) * direction;
        return BodyMiddle + point * BodyRadii * new Vector3(1f - 0.08f * point.Z, point.Y > 0f ? 1f + 0.2f * point.Z : 1f, 1f);
    }

    /// <summary>A ball with full cheeks, drawn out into an upturned snout.</summary>
    public static Vector3 OnHead(Vector3 direction)
    {
        var point = direction * HeadRadii;
        var fromSnout = new Vector2(point.X, (point.Y + SnoutDrop) * 1.2f).Length() / SnoutWidth;
        var snout = direction.Z > 0f ? Bell(fromSnout) : 0f;
        var cheeks = 1f + 0.1f * Bell((direction.Y + 0.35f) / 0.45f);
        return HeadMiddle + point with { X = point.X * cheeks } + new Vector3(0f, SnoutUpturn * snout, SnoutLength) * snout;
    }

    /// <summary>The point of the face that is seen from the front at (x, y) from the middle of the head.</summary>
    public static Vector3 OnFace(float x, float y)
    {
        var across = new Vector2(x / HeadRadii.X, y / HeadRadii.Y);
        return OnHead(new Vector3(across, MathF.Sqrt(MathF.Max(0f, 1f - across.LengthSquared()))));
    }

    /// <summary>Presses a drawing onto the face; its z becomes its height above the fur.</summary>
    public static Shape LaidOnFace(this Shape drawing) => drawing.Deform(point =>
    {
        var fur = OnFace(point.X, point.Y);
        var outwards = Vector3.Cross(OnFace(point.X + Nudge, point.Y) - fur, OnFace(point.X, point.Y + Nudge) - fur);
        return fur + Vector3.Normalize(outwards) * point.Z;
    });

    /// <summary>Puts a part made about the origin, facing forward, over both eyes.</summary>
    public static Shape OverEyes(this Shape part) => part.Turn(EyeTurn).Move(Eye).Mirrored();

    public static Vector3 OnTheLeft(Vector3 right) => right with { X = -right.X };

    /// <summary>How far a point is from a place on the right or from its twin on the left, whichever is nearer.</summary>
    public static float DistanceToPair(Vector3 point, Vector3 right) =>
        Vector3.Distance(point with { X = MathF.Abs(point.X) }, right);

    public static Shape Following(this Shape part, Joint joint) => part.Bone((int)joint);

    /// <summary>1 at zero, dying away by about 2 to either side.</summary>
    public static float Bell(float x) => MathF.Exp(-x * x);
}
