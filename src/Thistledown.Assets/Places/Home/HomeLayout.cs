using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places.Home;

/// <summary>Where things are at home, in the world. North is +z, and the cottage stands at the north end of its yard.</summary>
public static class HomeLayout
{
    /// <summary>The threshold. The door faces south.</summary>
    public static readonly Vector3 Door = new(354.7716f, 0f, 144f);

    /// <summary>The player starts here, facing the cottage.</summary>
    public static readonly Vector3 Start = FromDoor(0f, -42f).AtHeight(0f);

    /// <summary>Where the player comes out: far enough for the camera to fit between them and the door.</summary>
    public static readonly Vector3 YardArrival = FromDoor(0f, -16f).AtHeight(0f);

    public static readonly Vector3 YardCentre = FromDoor(0f, -28f).AtHeight(0f);

    /// <summary>Where a new decoration first stands.</summary>
    public static readonly Vector3 YardObjects = FromDoor(15f, -25f).AtHeight(0f);

    /// <summary>What may be decorated: the lawn within the fence, less the roots and the way to the door.</summary>
    public static readonly IReadOnlyList<Vector3> Yard =
        Symmetric(Door, (7f, -40f), (7f, -8f), (22f, -8f), (27f, -1f), (37f, -1f), (39f, -6f), (39f, -45f), (33f, -51f));

    /// <summary>The beds of flowers on either side of the walk, from the gate up to the door.</summary>
    public static readonly IReadOnlyList<Vector2> WalkBeds =
        [.. Enumerable.Range(0, 16).Select(i => FromDoor(i % 2 == 0 ? -4.8f : 5f, -43.5f + i * 2.3f))];

    public const float WalkBedRadius = 1.5f;

    /// <summary>On level ground outside the fence, each a straight run from its fruit: the apples, then the berries.</summary>
    public static readonly IReadOnlyList<Vector3> Baskets =
        [FromDoor(-52f, -62f).AtHeight(0.8f), FromDoor(52f, -63f).AtHeight(0.6f)];

    public static readonly Vector3 AppleTree = FromDoor(-70f, -10f).AtHeight(1.6f);

    /// <summary>Level open ground under the apple tree.</summary>
    public static readonly IReadOnlyList<Vector3> Windfalls =
        Symmetric(AppleTree + new Vector3(4f, 0f, 0f), (9f, -6f), (12f, -12f), (7f, -22f));

    public static readonly Vector3 StrawberryBed = FromDoor(67f, -27f).AtHeight(0.8f);

    /// <summary>Spots on the level straw between the rows of plants: points, not an outline.</summary>
    public static readonly IReadOnlyList<Vector3> StrawberrySpots =
        Symmetric(StrawberryBed, (2.8f, 5f), (8.4f, 6f), (2.8f, -6f), (8.4f, -5f));

    /// <summary>So far off that no camera sees both the room and the yard.</summary>
    public static readonly Vector3 RoomCentre = Door + new Vector3(2000f, 0f, 0f);

    /// <summary>The threshold from within, in the south wall.</summary>
    public static readonly Vector3 RoomDoor = RoomCentre - Vector3.Forward * RoomShell.HalfDepth;

    public static readonly Vector3 RoomArrival = RoomDoor + Vector3.Forward * 15f;

    public static readonly Vector3 RoomObjects = RoomCentre + Vector3.Forward * 4f;

    /// <summary>What may be furnished: the floor, less the hearth and the way in.</summary>
    public static readonly IReadOnlyList<Vector3> Room = Symmetric(
        RoomCentre, (6.2f, 16.6f), (6.2f, 19.7f), (21.9f, 19.7f), (24.7f, 16.9f), (24.7f, -16.9f), (21.9f, -19.7f),
        (4.5f, -19.7f), (4.5f, -14f));

    /// <summary>The point of the plan that lies so far east and north of the door.</summary>
    internal static Vector2 FromDoor(float east, float north) => Door.XZ + new Vector2(east, north);

    /// <summary>A level outline from the corners of its eastern half.</summary>
    private static Vector3[] Symmetric(Vector3 origin, params (float X, float Z)[] half) =>
    [
        .. half.Select(corner => origin + new Vector3(corner.X, 0f, corner.Z)),
        .. half.Reverse().Select(corner => origin + new Vector3(-corner.X, 0f, corner.Z)),
    ];
}
