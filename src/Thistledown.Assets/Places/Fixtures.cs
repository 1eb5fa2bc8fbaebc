using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Landscape;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Markers;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State;
using Thistledown.Game.Ui.Screens.Markers;

namespace Thistledown.Assets.Places;

/// <summary>The unseen things by which the game finds its way about a place. Positions are in the world.</summary>
public static class Fixtures
{
    private const float DoorSeconds = 0.45f;

    /// <summary>All of a place's markers: where the player starts, facing <paramref name="yaw"/>, and any others.</summary>
    public static SceneObject Markers(Vector3 start, float yaw, params (string Name, Vector3 Position)[] others)
    {
        SceneObject[] markers =
        [
            Marker(WorldIds.StartMarker).At(start, yaw),
            .. others.Select(other => Marker(other.Name).At(other.Position)),
        ];
        return new SceneObject("Markers")
            .With(markers)
            .With(new PositionMarkers(Array.ConvertAll(markers, marker => marker.Get<GroundPositionMarker>()!)));
    }

    /// <summary>An area that the family wanders in and decorations stay in, from its corners in order.</summary>
    public static SceneObject Region(string id, Vector3[] corners, params IReadOnlyList<Footprint> keptClear) =>
        new SceneObject(id).With(
            new BoundsPolygon(corners) { KeptClear = keptClear }, new IdViewComponent(id), new PolygonViewComponent(),
            new SceneEntityView());

    /// <summary>A sphere that swings a door about its <paramref name="hinge"/> while the player is inside.</summary>
    public static SceneObject Door(SceneObject hinge, float openYaw, Vector3 centre, float reach)
    {
        var shut = hinge.Transform.LocalRotation;
        var swing = hinge.Add(
            new TweenScript(DoorSeconds, (door, open) => door.LocalRotation = shut * Quaternion.Euler(0f, openYaw * open, 0f)));
        return new SceneObject("DoorTrigger", Layers.Zones)
            .At(centre)
            .With(new SphereCollider(Vector3.Zero, reach) { IsTrigger = true }, new DoorTriggerView(swing));
    }

    /// <summary>A box that takes the player to a marker in another region of the home, with the same heading.</summary>
    public static SceneObject Teleport(string toMarker, HomeRegionType toRegion, Vector3 centre, Vector3 size) =>
        new SceneObject($"TeleportTo{toRegion}", Layers.Zones)
            .At(centre)
            .With(new BoxCollider(Vector3.Zero, size) { IsTrigger = true }, new HomTeleportTriggerView(toMarker, toRegion));

    /// <summary>A child that keeps an icon on screen this high over its parent, or at the border on the way to it.</summary>
    public static SceneObject Signpost(Sprite icon, float height) =>
        new SceneObject("Signpost").At(Vector3.Up * height).With(new MapElement(icon));

    /// <summary>Holds something that shows only while the stars are out.</summary>
    public static SceneObject AfterDark(Atmosphere air, SceneObject shown) =>
        new SceneObject("AfterDark").With(shown.SetActive(false)).With(new AfterDarkView(air, shown));

    private static SceneObject Marker(string name) => new SceneObject(name).With(new GroundPositionMarker(name));
}
