/*
 * Registers a template for each decoration and builds its scene object on demand. The object has
 * two children, one for the decoration standing in place and one for it while selected, and
 * OutsideObjectView is given both. Collider, obstacle, shadow and marker are all measured from the
 * bounds of the model's mesh, so a new model needs no sizes here.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State;

namespace Thistledown.Assets.Decorations;

/// <summary>Makes each decoration's model into something that can be picked, moved and walked round.</summary>
internal static class DecorationTemplates
{
    /// <summary>Just over the thickest rug.</summary>
    private const float OverRugs = 0.22f;
    private const float Lift = 0.6f;
    private const float MarkerMargin = 1.1f;
    private const float RimWidth = 0.3f;

    private static readonly Material Rim = new() { Shading = Shading.Unlit };

    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var (type, models) in DecorationModels.ByType)
        {
            var region = type == HomeDecorationType.OutsideGeneral ? HomeRegionType.Outside : HomeRegionType.LivingRoom;
            foreach (var model in models)
            {
                var address = AddResourceViewSystem.AddressOf(DecorationIds.View($"{region}", model.Id));
                // Put off twice: the catalogue makes the template when asked, and Build runs only
                // when the template calls for it.
                catalog.Add(address, () => new ObjectTemplate(model.Id, () => Build(model, type)));
            }
        }
    }

    private static SceneObject Build(Model model, HomeDecorationType type)
    {
        var (bounds, isRug) = (model.Mesh.Bounds, type == HomeDecorationType.Rugs);
        // One collider serves the root, the obstacle and the collision component, so they share
        // one box. Rugs get no obstacle, which is why they do not block the way.
        var trigger = new BoxCollider(bounds.Center, bounds.Size) { IsTrigger = true };

        var standing = model.Build("Standing", castsShadow: type == HomeDecorationType.OutsideGeneral);
        if (!isRug)
            standing.With(new NavObstacle(trigger), new SeeThroughView());
        // The sun casts no shadows indoors.
        if (type == HomeDecorationType.Furniture)
            standing.With(new SceneObject("Shadow").At(bounds.Center with { Y = OverRugs }).With(Blob(bounds)));

        // Starts hidden. It holds the marker and a second renderer of the same mesh, raised by
        // Lift, so the decoration seems picked up while the marker stays at the floor.
        var selection = new SceneObject("Selection").SetActive(false)
            .With(new MeshRenderer(Marker(bounds), OutsideObjectView.Allowed, Rim))
            .With(new SceneObject("Lifted").At(Vector3.Up * Lift).With(new MeshRenderer(model.Mesh)));

        return new SceneObject(model.Id, isRug ? Layers.Rugs : Layers.SelectionLayer)
            .With(standing, selection)
            .With(
                trigger,
                new TransformViewComponent(),
                new BoxColliderViewComponent(enabled: true),
                new OutsideObjectView(standing, selection),
                new ObjectCollision(trigger));
    }

    /// <summary>
    /// Wider than the footprint, or the furniture would cover it: a piece 4 wide gets a shadow 5.4
    /// wide, 0.7 more on either side.
    /// </summary>
    private static BlobShadow Blob(Bounds bounds) => new(bounds.Size.X * 1.35f, bounds.Size.Z * 1.35f);

    /// <summary>A bright band round a faint mat, with a white rim that sets its green off from the lawn's.</summary>
    private static Mesh Marker(Bounds bounds)
    {
        const int StepsPerCorner = 5;
        const int Steps = 4 * StepsPerCorner;

        Vector3 OnOutline(float share, float margin)
        {
            // Share 1 wraps to step 0 and closes the outline. Each corner takes 5 steps over a
            // quarter turn: step 7 is corner 1 at 1.5 turns, or 135 degrees. Steps 4 and 5 both
            // face 90 degrees but from different corners, and so draw the straight side between
            // them.
            var step = (int)MathF.Round(share * Steps) % Steps;
            var corner = step / StepsPerCorner;
            var quarterTurns = corner + step % StepsPerCorner / (StepsPerCorner - 1f);
            var outward = Vector3.Polar(1f, quarterTurns * 90f);
            return new Vector3(corner < 2 ? 1f : -1f, 0f, corner is 0 or 3 ? 1f : -1f) * bounds.Extents + outward * margin;
        }

        Shape Band(float from, float to) =>
            Shape.Surface(Steps, 1, (u, v) => OnOutline(u, float.Lerp(from, to, v))).Paint(Color.White);

        // Multiplying by v shrinks the outline to the centre, which fills the mat. It ends at
        // margin 0.3, where the band begins; the band ends at 1.1, where the rim begins, so no two
        // overlap.
        var mat = Shape.Surface(Steps, 1, (u, v) => OnOutline(u, RimWidth) * v).Paint(Color.White.WithAlpha(0.3f));
        // Slot 1 picks the second material given to the renderer in Build, which is Rim; the rest
        // uses the first.
        var rim = Band(MarkerMargin, MarkerMargin + RimWidth).Slot(1);
        return (mat + Band(RimWidth, MarkerMargin) + rim).TwoSided().Move(bounds.Center with { Y = OverRugs + 0.1f }).ToMesh();
    }
}
