/*
 * Builds a rig for each decorating view: a camera that starts switched off, its pan area and, for
 * the yard and the room, a dashed border. Build gives the positions and limits relative to the
 * yard's or the room's centre, Rig assembles the objects, and Dashes draws the border. The ids
 * come from DecorationController, so the cameras can be addressed by the names used there.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.Ui.Features.Decoration;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home;

/// <summary>The three decorating cameras. Each starts a little east, as the window covers the right of the screen.</summary>
internal static class DecoratingCameras
{
    private const float DashLength = 1.6f;
    private const float DashSpacing = 2.8f;

    /// <summary>
    /// The inside camera looks down from 46 above the room's centre, so the ceiling has to be left
    /// out of its view.
    /// </summary>
    private static readonly LayerMask Seen = LayerMask.All.Without(Layers.Stage).Without(Layers.Ceiling);
    private static readonly Color AroundTheRoom = Color.Hex(0x3B2A20);

    /// <summary>
    /// The offset of each camera must lie within its own pan area: the first starts at (12, -44),
    /// between (-20, -46) and (30, -30).
    /// </summary>
    public static SceneObject Build() => new SceneObject("DecoratingCameras").With(
        Rig(DecorationController.LandscapeCamId, new Camera { FieldOfView = 56f, CullingMask = Seen },
            YardCentre + new Vector3(12f, 21f, -44f), pitch: 7f, Area(YardCentre, new(-20f, -46f), new(30f, -30f))),
        Rig(DecorationController.OutsideCamId, new Camera { FieldOfView = 46f, CullingMask = Seen },
            YardCentre + new Vector3(12f, 48f, -46f), pitch: 46f, Area(YardCentre, new(-30f, -62f), new(36f, -18f)), Yard),
        Rig(DecorationController.InsideCamId, new Camera { FieldOfView = 54f, CullingMask = Seen, Background = AroundTheRoom },
            RoomCentre + new Vector3(10f, 46f, -26f), pitch: 60f, Area(RoomCentre, new(-12f, -30f), new(16f, -12f)), Room));

    /// <summary>
    /// Takes x and z offsets. Both corners get the same height, so the box is flat and limits
    /// nothing but x and z.
    /// </summary>
    private static Bounds Area(Vector3 origin, Vector2 southWest, Vector2 northEast) =>
        new(origin + southWest.AtHeight(0f), origin + northEast.AtHeight(0f));

    private static SceneObject Rig(
        string id, Camera camera, Vector3 position, float pitch, Bounds panArea, IReadOnlyList<Vector3>? region = null)
    {
        // Matches the disabled state given to the view component below, so camera and component
        // start out alike.
        camera.Enabled = false;
        var name = new IdViewComponent(id);
        var gestures = new CameraGestureTest(panArea, DecorationEntities.Mask, LayerMask.Of(Layers.Terrain));
        var eye = new SceneObject(id).At(position)
            .With(camera, name, new CameraViewComponent(disabled: true), new SceneEntityView(), gestures);
        // A positive pitch looks down. Without any yaw the cameras face +z, which is why they
        // start at negative z offsets.
        eye.Transform.LocalRotation = Quaternion.Euler(pitch, 0f, 0f);
        if (region is null)
            return eye;

        var border = new SceneObject("Border").SetActive(false)
            .With(new MeshRenderer(Dashes(region).ToMesh(), new Material { Shading = Shading.Unlit }));
        // The border is a sibling of the camera, not a child, or it would slide along as the
        // camera pans. Its view shares the camera's id component, which ties the two together.
        return new SceneObject($"{id}Rig").With(eye, border).With(new OutsideRegionView(name, border));
    }

    /// <summary>Shows where things may stand. The dark rim keeps it visible on snow.</summary>
    private static Shape Dashes(IReadOnlyList<Vector3> outline) => Shape.Many(outline.Count, side =>
    {
        // The remainder joins the last corner back to the first, so the outline need not repeat
        // its starting point. Neighbouring corners must differ, as their difference gives the
        // direction.
        var (from, to) = (outline[side], outline[(side + 1) % outline.Count]);
        // A side of 20 gives 20 / 2.8, rounded to 7 dashes about 2.86 apart. Very short sides
        // would round to 0, and the spacing below divides by this count.
        var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / DashSpacing));
        // The bark piece is 0.13 larger all round and lies 0.05 lower, so it shows as a rim
        // without covering the cream.
        var dash = Shape.Box(0.3f, 0.05f, DashLength).Paint(Palette.Cream)
            + Shape.Box(0.56f, 0.05f, DashLength + 0.26f).Paint(Palette.Bark).Move(0f, -0.05f, 0f);
        // The row is laid out around its centre, hence the move to the middle of the side. The
        // lift of 0.25 keeps the dashes clear of the ground.
        return dash.Turn(Quaternion.LookRotation(to - from))
            .Row(count, (to - from) / count).Move((from + to) / 2f + Vector3.Up * 0.25f);
    });
}
