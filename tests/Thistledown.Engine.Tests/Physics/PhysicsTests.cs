/*
 * Drives the physics world of a real engine host: ray and line queries first, then trigger events
 * and touch queries. The event tests place colliders through the test world, make a change inside
 * HeardAfter, run one frame and compare the words that the shared bell collected. Expected places
 * are worked out by hand from sizes and radii, and many cases sit a tenth of a unit to either side
 * of contact, so a small error in a shape flips the result.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const int Walkers = 1;
    private const int Zones = 2;

    private readonly TestWorld _world = new();
    private readonly Doorbell _bell = new();

    /// <summary>
    /// Runs before each test and lets Zones meet Walkers and Zones. Layer 0 is left out, which the
    /// tests rely on when they put a layer 0 sphere inside a zone and expect silence.
    /// </summary>
    public PhysicsTests() => Physics.LetMeet(Zones, Walkers, Zones);

    private PhysicsWorld Physics => _world.Host.Physics;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Rays_find_the_nearest_hits_on_their_layers_within_reach()
    {
        _world.Put(new SphereCollider(Vector3.Zero, 1), new(0, 0, 20));
        // The box is 2 thick along x, and the turn by 90 degrees brings that side onto z, so its
        // near face is at 10 - 1 = 9. Unturned it would be at 10 - 4 = 6.
        var wall = _world.Put(new BoxCollider(Vector3.Zero, new(2, 8, 8)), new(0, 0, 10));
        wall.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        _world.Put(new SphereCollider(Vector3.Zero, 1), new(0, 0, 5), Walkers);
        // This box encloses the start of the ray and is on the queried layer, yet the count of 2
        // shows that it gives no hit.
        _world.Put(new BoxCollider(Vector3.Zero, Vector3.One));
        var hits = new RayHit[5];

        Assert.Equal(2, Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.Forward), 100, LayerMask.Of(0), hits));
        Near.Equal(new(0, 0, 9), hits[0].Point);
        Near.Equal(-Vector3.Forward, hits[0].Normal);
        Near.Equal(new(0, 0, 19), hits[1].Point);
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 8.9f), LayerMask.Of(0), out _));
    }

    [Fact]
    public void Ground_is_hit_from_above_straight_or_slanting_but_only_within_its_edge()
    {
        // The height is x / 2, so x = 5 gives 2.5 and a normal along (-1, 2, 0). The slanting line
        // falls from 10 by half a unit per x, and is also at 2.5 when x = 5.
        _world.Put(new HeightFieldCollider(new HeightField(new(-20), new(20), 2, point => point.X / 2)));

        Assert.True(Physics.Raycast(new Ray(new(5, 30, 1), Vector3.Down), 100, LayerMask.All, out var straight));
        Assert.True(Physics.Linecast(new(-10, 10, 0), new(10, 0, 0), LayerMask.All, out var slanting));
        Near.Equal(new(5, 2.5f, 1), straight.Point);
        Near.Equal(Vector3.Normalize(new(-1, 2, 0)), straight.Normal);
        Near.Equal(new(5, 2.5f, 0), slanting.Point);
        Assert.False(Physics.Raycast(new Ray(new(25, 30, 0), Vector3.Down), 100, LayerMask.All, out _));
    }

    [Fact]
    public void A_trigger_tells_of_entry_and_exit_but_not_of_being_switched_off()
    {
        var zone = Zone(new SphereCollider(Vector3.Zero, 3) { IsTrigger = true });
        // The capsule's front end starts at -8.1 + 4 = -4.1, just beyond the 3 + 1 at which it
        // touches the zone. Moving to -7.9 brings it to -3.9.
        var walker = _world.Put(new CapsuleCollider(Vector3.Zero, new(0, 0, 4), 1), new(0, 0, -8.1f), Walkers);
        _world.Put(new SphereCollider(Vector3.Zero, 1));
        Assert.Equal("", HeardAfter(() => { }));

        Assert.Equal("enter", HeardAfter(() => walker.Transform.Position = new(0, 0, -7.9f)));
        Assert.Equal("stay", HeardAfter(() => { }));
        Assert.Equal("", HeardAfter(() => zone.Enabled = false));
        // The walker never left, so switching the zone on again counts as a new entry.
        Assert.Equal("enter", HeardAfter(() => zone.Enabled = true));
        Assert.Equal("exit", HeardAfter(() => walker.Transform.Position = new(4.1f, 0, 0)));
    }

    [Theory]
    [InlineData(2.6f, "enter")]
    [InlineData(2.8f, "")]
    public void Turned_boxes_meet_by_their_faces_and_are_told_once(float offset, string heard)
    {
        Zone(new BoxCollider(Vector3.Zero, new(4, 1, 4)) { IsTrigger = true });
        // Turned by 45 degrees, this box is 1 deep each way along the diagonal, where the zone's
        // corner is at 2.83. Offset 2.6 puts its face at 3.68 - 1 = 2.68 and they meet; 2.8 puts
        // it at 2.96 and they don't, though their upright bounds still overlap.
        var other = _world.Put(new BoxCollider(Vector3.Zero, new(8, 1, 2)) { IsTrigger = true }, new(offset, 0, offset), Zones);

        Assert.Equal(heard, HeardAfter(() => other.Transform.Rotation = Quaternion.Euler(0, 45, 0)));
    }

    [Fact]
    public void A_trigger_can_try_a_spot_before_the_step_and_notices_only_the_layers_it_meets()
    {
        var zone = Zone(new BoxCollider(Vector3.Zero, new(4, 1, 4)) { IsTrigger = true });
        _world.Put(new SphereCollider(Vector3.Zero, 1), new(0, 0, 10), Walkers);
        _world.Put(new SphereCollider(Vector3.Zero, 1), new(10, 0, 0));

        Assert.False(Physics.TouchesAnything(zone));
        zone.Transform.Position = new(0, 0, 7.5f);
        Assert.True(Physics.TouchesAnything(zone));
        zone.Transform.Position = new(7.5f, 0, 0);
        Assert.False(Physics.TouchesAnything(zone));
        // The zone passed over the walker only between steps, so no event is due.
        Assert.Equal("", HeardAfter(() => { }));
    }

    private Collider Zone(Collider collider)
    {
        _world.Put(collider, layer: Zones).Owner.Add(_bell);
        return collider;
    }

    private string HeardAfter(Action change)
    {
        _bell.Heard = "";
        change();
        // The handlers append, so an event told twice in this frame would read "enterenter" and
        // fail the comparison.
        _world.Run(seconds: 0.0201f);
        return _bell.Heard;
    }

    private sealed class Doorbell : Component, ITriggerListener
    {
        public string Heard { get; set; } = "";

        public void OnTriggerEnter(Collider other) => Heard += "enter";
        public void OnTriggerStay(Collider other) => Heard += "stay";
        public void OnTriggerExit(Collider other) => Heard += "exit";
    }
}
