/*
 * Stores an object's placement relative to its parent and derives the world placement from it on
 * demand. A change to a local value or to the parent only marks this transform and those below it
 * stale; the next read of LocalToWorld rebuilds the matrix, ancestors first. World setters convert
 * back into local values, and SetParent also moves the owner between scenes.
 */
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Scenes;

/// <summary>Where a scene object is, and its place among its parent's children.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        // Under a parent whose matrix cannot be inverted, such as one with a zero scale, the local
        // position becomes zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate of a unit quaternion is its inverse, so this takes the parent's turn off
        // the world rotation.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>
    /// The reference points at the cached field, so a caller that needs the old matrix after a
    /// later change must copy it.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isStale) return ref _localToWorld;
            _localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            _localToWorld.Translation = LocalPosition;
            if (Parent is not null) _localToWorld *= Parent.LocalToWorld;
            _isStale = false;
            return ref _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>
    /// Turns the offset from the pivot, then the object itself. With pivot (1, 0, 0) and position
    /// (3, 0, 0), a half turn about Y gives (-1, 0, 0).
    /// </summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = pivot + turn * (Position - pivot);
        Rotation = turn * Rotation;
    }

    /// <summary>Moves the object under another, and so into its scene; with none it becomes a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        // Read before Attach, since afterwards these getters would answer for the new parent.
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Attach(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            // World scale 2 under a parent of scale 4 gives local scale 0.5. If the parent is flat
            // on any axis, the local scale stays, which avoids dividing by zero.
            if ((parent?.Scale ?? Vector3.One) is { X: not 0f, Y: not 0f, Z: not 0f } inherited) LocalScale = scale / inherited;
        }

        // Must follow Attach: entering a scene lists the owner among its roots only if it has no
        // parent by then.
        Owner.MoveTo(parent is null ? Owner.Scene : parent.Owner.Scene);
    }

    internal void Attach(Transform? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
    }

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // A child is refreshed only after its parent, so everything under a stale transform is stale already.
        if (_isStale) return;
        _isStale = true;
        foreach (var child in _children) child.MarkStale();
    }
}
