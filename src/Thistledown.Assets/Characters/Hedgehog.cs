using Thistledown.Engine.Animation;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Characters;

/// <summary>
/// One animated hedgehog, about 6 long and 3.6 high, standing on its root and facing forward. The player, the family and the
/// previews each add their scripts to one of these.
/// </summary>
public sealed class Hedgehog
{
    private static readonly ParticleEffect Dust = new()
    {
        Rate = 0f, Lifetime = 0.4f, Size = 0.36f, Growth = 2.4f, Color = Color.Hex(0xF6EBCF, 0.55f), FadeOut = 0.7f,
        Offset = new(0f, 0.3f, -1.6f), Extents = new(1.5f, 0f, 0.9f),
        Velocity = new(0f, 1.3f, 4f), VelocitySpread = new(1.6f, 0.5f, 1f),
    };

    private readonly Bone[] _bones = new Bone[Enum.GetValues<Joint>().Length];

    public Hedgehog(string name = "Hedgehog", int layer = 0)
    {
        Root = new SceneObject(name, layer);
        var root = new Bone(Root.Transform, Vector3.Zero);

        // Only the back swells with a breath: whatever hangs from the head must keep its size.
        var trunk = Attach("Trunk", root, Anatomy.BodyMiddle);
        AddJoint(Joint.Back, trunk, Anatomy.BodyMiddle);
        AddJoint(Joint.Tail, trunk, Anatomy.Tail);
        var head = AddJoint(Joint.Head, trunk, Anatomy.Neck);
        AddJoint(Joint.Eyes, head, Anatomy.Eye with { X = 0f });
        AddJoint(Joint.Nose, head, Anatomy.Nose);
        AddPair(Joint.RightEar, Joint.LeftEar, head, Anatomy.Ear);
        AddPair(Joint.RightHand, Joint.LeftHand, root, Anatomy.Shoulder);
        AddPair(Joint.RightFoot, Joint.LeftFoot, root, Anatomy.Hip);

        HatAnchor = Attach(nameof(HatAnchor), head, Anatomy.Crown).Transform;
        HatAnchor.LocalRotation = Anatomy.CrownTurn;
        FaceAnchor = Attach(nameof(FaceAnchor), head, Anatomy.Nose).Transform;
        GrabPoint = Attach(nameof(GrabPoint), root, Anatomy.TopOfBack).Transform;

        Renderer = Root.Add(new MeshRenderer(HedgehogMesh.Shared, Skins.Everyday, Material.Hidden) { Bones = _bones });
        Root.Add(new BlobShadow(5.4f, 7f));
        var dust = Root.Add(new ParticleEmitter(Dust));
        Animator = Root.Add(new HedgehogMotion(_bones, trunk.Transform, GrabPoint).CreateAnimator(() => dust.Emit(3)));
    }

    public SceneObject Root { get; }

    /// <summary>Slot 0 takes the skin and slot 1 the clothes.</summary>
    public MeshRenderer Renderer { get; }

    /// <summary>Idles, and scurries while "IsRunning" is 1.</summary>
    public Animator Animator { get; }

    public Transform HatAnchor { get; }

    public Transform FaceAnchor { get; }

    /// <summary>On top of the back. It bobs with a run, but stays straight above the root.</summary>
    public Transform GrabPoint { get; }

    private static Bone Attach(string name, Bone parent, Vector3 pivot)
    {
        var child = new SceneObject(name, parent.Transform.Owner.Layer).At(pivot - parent.Pivot);
        parent.Transform.Owner.With(child);
        return new Bone(child.Transform, pivot);
    }

    private Bone AddJoint(Joint joint, Bone parent, Vector3 pivot) =>
        _bones[(int)joint] = Attach(joint.ToString(), parent, pivot);

    private void AddPair(Joint right, Joint left, Bone parent, Vector3 rightPivot)
    {
        AddJoint(right, parent, rightPivot);
        AddJoint(left, parent, Anatomy.OnTheLeft(rightPivot));
    }
}
