/*
 * Keeps the live colliders in one list per layer and serves two kinds of work from them. Ray and
 * touch queries read the colliders as they stand at the call and change nothing. Step gathers the
 * pairs that touch now, compares them with those of the previous step to tell enter, stay and
 * exit, and only then calls the listeners. Colliders come and go through Add and Remove, which
 * also keep the trigger list and the remembered contacts in line.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Physics;

/// <summary>Answers questions about the live colliders and reports their overlaps. It moves nothing.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider>[] _byLayer = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>())];

    // Each collider's box, read once a step rather than once for every trigger that might meet it.
    private readonly List<Bounds>[] _boxes = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Bounds>())];
    /// <summary>
    /// Indexed by the trigger's layer and read one way: the layers set here are those it notices,
    /// not those that notice it.
    /// </summary>
    private readonly LayerMask[] _meets = new LayerMask[LayerMask.LayerCount];
    private readonly List<Collider> _triggers = [];
    /// <summary>
    /// The pairs as of the last step, less those whose collider has been removed since.
    /// </summary>
    private readonly List<Contact> _contacts = [];
    private readonly List<Contact> _found = [];
    /// <summary>
    /// Filled before the first listener is called, so listeners that add or remove colliders do not
    /// disturb the loop over it.
    /// </summary>
    private readonly List<(Contact Contact, Phase Phase)> _reports = [];

    private enum Phase { Enter, Stay, Exit }

    /// <summary>
    /// Lets the triggers of a layer notice the colliders of some others. No layers meet until they are told to.
    /// </summary>
    public void LetMeet(int triggerLayer, params ReadOnlySpan<int> layers) =>
        _meets[triggerLayer] = new LayerMask(_meets[triggerLayer].Bits | LayerMask.Of(layers).Bits);

    /// <summary>The nearest hit, triggers included. A ray does not hit a collider it starts in.</summary>
    public bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        // A span over the single result has room for one hit, so the nearest is what remains.
        return RaycastAll(ray, maxDistance, mask, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>
    /// The direction has unit length, so distances along the ray compare directly with the gap
    /// between the points.
    /// </summary>
    public bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        Raycast(new Ray(from, (to - from).Normalized), Vector3.Distance(from, to), mask, out hit);

    /// <summary>Fills <paramref name="hits"/> with as many of the nearest hits as fit, nearest first, and counts them.</summary>
    public int RaycastAll(Ray ray, float maxDistance, LayerMask mask, Span<RayHit> hits)
    {
        var count = 0;
        // The margin gives the box some thickness even when the ray runs along an axis.
        var swept = Bounds.Around(ray.Origin, new Vector3(0.01f)).Including(ray.At(maxDistance));
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (!mask.Contains(layer)) continue;
            foreach (var collider in _byLayer[layer])
            {
                // WorldBounds has to be read before Intersect, since that read brings the shape up
                // to date.
                if (collider.WorldBounds.Overlaps(swept)
                    && collider.Intersect(ray, maxDistance, out var distance, out var normal))
                    count = InsertByDistance(hits, count, new RayHit(collider, ray.At(distance), normal, distance));
            }
        }

        return count;
    }

    /// <summary>How many colliders this one has entered and not yet left.</summary>
    public int ContactCount(Collider collider)
    {
        var count = 0;
        foreach (var contact in _contacts) count += contact.Involves(collider) ? 1 : 0;
        return count;
    }

    /// <summary>Whether a trigger, where it stands now, touches anything it notices: a spot can be tried before a step.</summary>
    public bool TouchesAnything(Collider trigger)
    {
        var bounds = trigger.WorldBounds;
        // Each round clears the lowest set bit: 0b1010 visits layer 1, then layer 3, then stops.
        for (var layers = _meets[trigger.Layer].Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var other in _byLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (Meets(trigger, bounds, other)) return true;
            }
        }

        return false;
    }

    internal void Add(Collider collider)
    {
        _byLayer[collider.Layer].Add(collider);
        if (collider.IsTrigger) _triggers.Add(collider);
    }

    /// <summary>
    /// The collider's layer must still be the one it was added under, or it would not be found in
    /// the list.
    /// </summary>
    internal void Remove(Collider collider)
    {
        _byLayer[collider.Layer].Remove(collider);
        if (collider.IsTrigger) _triggers.Remove(collider);
        // Runs backwards so that removing an entry does not shift one not yet looked at. The pair
        // is forgotten, so the next step reports no exit for it.
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].Involves(collider)) _contacts.RemoveAt(i);
        }
    }

    internal void Step()
    {
        _found.Clear();
        // Must follow the last change to the layer lists and precede the search, which matches
        // boxes to colliders by index.
        ReadBoxes();
        foreach (var trigger in _triggers) FindContactsOf(trigger);

        // Exits come first: whoever steps from one trigger into the next has left before arriving.
        _reports.Clear();
        foreach (var contact in _contacts)
        {
            if (!_found.Contains(contact)) _reports.Add((contact, Phase.Exit));
        }

        foreach (var contact in _found) _reports.Add((contact, _contacts.Contains(contact) ? Phase.Stay : Phase.Enter));
        // Updated before the reports, so a listener that removes a collider prunes the new list,
        // and ContactCount already gives this step's result.
        _contacts.Clear();
        _contacts.AddRange(_found);

        foreach (var ((first, second), phase) in _reports)
        {
            // A listener called earlier in this loop may have switched off or destroyed either
            // one.
            if (!first.IsLive || !second.IsLive) continue;
            Report(first, second, phase);
            Report(second, first, phase);
        }
    }

    private void ReadBoxes()
    {
        var noticed = 0u;
        foreach (var trigger in _triggers) noticed |= _meets[trigger.Layer].Bits;
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            var boxes = _boxes[layer];
            boxes.Clear();
            // Layers that no trigger notices keep an empty list, which is never indexed because
            // the search visits noticed layers only.
            if ((noticed & 1u << layer) == 0) continue;
            foreach (var collider in _byLayer[layer]) boxes.Add(collider.WorldBounds);
        }
    }

    private void FindContactsOf(Collider trigger)
    {
        // Also refreshes the trigger's own shape, which ReadBoxes skips when no trigger notices
        // its layer.
        var bounds = trigger.WorldBounds;
        for (var layers = _meets[trigger.Layer].Bits; layers != 0; layers &= layers - 1)
        {
            var layer = BitOperations.TrailingZeroCount(layers);
            var (colliders, boxes) = (_byLayer[layer], _boxes[layer]);
            for (var i = 0; i < colliders.Count; i++)
            {
                var other = colliders[i];
                // The cheap box test comes first. The owner check also keeps a trigger from
                // meeting itself. Two triggers that notice each other are found twice: A's turn
                // adds (A, B), and B's turn finds that pair and adds nothing.
                if (boxes[i].Overlaps(bounds) && other.Owner != trigger.Owner && Touch(trigger, other)
                    && !_found.Contains(new Contact(other, trigger)))
                    _found.Add(new Contact(trigger, other));
            }
        }
    }

    /// <summary>
    /// Used outside the step, so it reads the other's current bounds instead of the stored boxes;
    /// this also refreshes its shape before Touch.
    /// </summary>
    private static bool Meets(Collider trigger, Bounds bounds, Collider other) =>
        other.Owner != trigger.Owner && other.WorldBounds.Overlaps(bounds) && Touch(trigger, other);

    /// <summary>
    /// Expects both shapes to be up to date. Spheres are capsules, so they take those cases. Ground
    /// is compared with the bottom of the trigger's box at the height under its centre, so a
    /// trigger wholly below the ground touches it too.
    /// </summary>
    private static bool Touch(Collider trigger, Collider other) => (trigger, other) switch
    {
        (CapsuleCollider a, CapsuleCollider b) => a.Shape.Reaches(b.Shape, static (shape, point) => shape.DistanceTo(point)),
        (CapsuleCollider a, BoxCollider b) => a.Shape.Reaches(b.Shape, static (shape, point) => shape.DistanceTo(point)),
        (BoxCollider, CapsuleCollider) => Touch(other, trigger),
        (BoxCollider a, BoxCollider b) => a.Shape.Overlaps(b.Shape),
        (_, HeightFieldCollider ground) => trigger.WorldBounds.Min.Y <= ground.Field.HeightAt(trigger.WorldBounds.Center.XZ),
        _ => false,
    };

    private static void Report(Collider collider, Collider other, Phase phase)
    {
        Tell(collider.Owner, other, phase);
        // Looks one level up only: a Rigidbody on a grandparent hears nothing.
        if (collider.Owner.Parent is { } parent && parent.Get<Rigidbody>() is not null) Tell(parent, other, phase);
    }

    private static void Tell(SceneObject owner, Collider other, Phase phase)
    {
        // The count is read again each round, so a listener may change the components without the
        // index running past the end.
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not ({ IsLive: true } and ITriggerListener listener)) continue;
            // A listener that throws is logged, and the remaining ones are still told.
            LogConsole.Guard((listener, other, phase), static report =>
            {
                if (report.phase == Phase.Enter) report.listener.OnTriggerEnter(report.other);
                else if (report.phase == Phase.Stay) report.listener.OnTriggerStay(report.other);
                else report.listener.OnTriggerExit(report.other);
            });
        }
    }

    /// <summary>
    /// Shifts farther hits back one place, dropping what no longer fits. With room for two, holding
    /// 3 and 5, a hit at 4 pushes out the 5 and the count stays 2. Equal distances keep their order
    /// of arrival.
    /// </summary>
    private static int InsertByDistance(Span<RayHit> hits, int count, RayHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length) hits[place] = hits[place - 1];
        }

        if (place < hits.Length) hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    /// <summary>
    /// Equality respects order, so (A, B) and (B, A) are different contacts.
    /// </summary>
    private readonly record struct Contact(Collider Trigger, Collider Other)
    {
        public bool Involves(Collider collider) => Trigger == collider || Other == collider;
    }
}
