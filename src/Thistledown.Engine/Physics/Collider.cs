using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Hears of the overlaps of its object's colliders, at the fixed step. One of each pair is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Not called when the overlap ends because a collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A shape that rays hit and triggers notice. It belongs to the layer its object has when it becomes live.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 _placedAt;
    private Bounds _bounds;

    public bool IsTrigger { get; init; }

    /// <summary>The box around the shape. Reading it brings the shape up to date, so every query reads it first.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (_placedAt != Transform.LocalToWorld) (_placedAt, _bounds) = (Transform.LocalToWorld, Place());
            return _bounds;
        }
    }

    internal int Layer { get; private set; }

    /// <summary>Where a ray from outside first meets the shape.</summary>
    internal abstract bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>Works out the shape in the world again, and returns the box around it.</summary>
    private protected abstract Bounds Place();

    private protected sealed override void OnLiveChanged()
    {
        if (IsLive)
        {
            Layer = Owner.Layer;
            Host.Physics.Add(this);
        }
        else
        {
            Host.Physics.Remove(this);
        }
    }
}

/// <summary>
/// Makes the colliders of its object's children one body: the listeners on this object hear of their overlaps too.
/// </summary>
public sealed class Rigidbody : Component;
