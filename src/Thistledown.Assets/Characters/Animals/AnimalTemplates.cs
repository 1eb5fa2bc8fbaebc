/*
 * Assembles each animal as two nested scene objects: an outer one that is placed in the scene and
 * carries the navigation and view components, and inside it the scaled, animated model. A public
 * method picks the kind, the model and the reach of its senses. Chaser or Timid then builds the
 * animator and the temper, and Animal joins them with the settings for that kind.
 */
using Thistledown.Assets.Configuration;
using Thistledown.Engine.Animation;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Simulation.Cameras;
using Thistledown.Game.Ecs.Simulation.Animals;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>Animals for a scene to bring. Each starts to wander from where it is put.</summary>
public static class AnimalTemplates
{
    // Larger than a hedgehog, yet not so large as to hide it from the camera.
    private const float Scale = 0.82f;

    public static SceneObject Cat(Vector3 at) => Chaser(PrefabType.Cat, new Cat(), senses: 16f).At(at);

    public static SceneObject Crab(Vector3 at) => Chaser(PrefabType.Crab, new Crab(), senses: 13f).At(at);

    public static SceneObject Rabbit(Vector3 at) => Timid(PrefabType.Rabbit, new Rabbit(), senses: 9f).At(at);

    public static SceneObject Gull(Vector3 at) => Timid(PrefabType.Gull, new Gull(), senses: 9f).At(at);

    private static SceneObject Chaser(PrefabType kind, ChaserModel model, float senses)
    {
        // One callbacks object serves both ends of an attack: the attack state raises its event on
        // it, and AnimalView is given the same instance. It must therefore exist before the
        // animator is built.
        var callbacks = model.Root.Add(new AnimalCallbacks());
        return Animal(kind, model, model.CreateAnimator(model.CreateAttack(callbacks)), callbacks,
            new AggressiveViewComponent(senses));
    }

    private static SceneObject Timid(PrefabType kind, AnimalModel model, float senses) =>
        Animal(kind, model, model.CreateAnimator(), callbacks: null, new ChickenViewComponent(senses));

    private static SceneObject Animal(PrefabType kind, AnimalModel model, Animator animator, AnimalCallbacks? callbacks,
        Component temper)
    {
        // First throws when the settings hold no entry for this kind, so a new kind needs its
        // entry before it can be made.
        var settings = ConfigurationFiles.LoadAnimals().First(animal => animal.AnimalPrefab == kind);
        var body = model.Root.At(Vector3.Zero, scale: Scale).With(animator);

        // Halfway between its breadth and its length, as others see it from above when they pass.
        var shape = model.Root.Get<MeshRenderer>()!.Mesh.Bounds.Extents;
        // The mesh is measured without the model's scale, so that is applied here: extents of 2
        // and 3 would give 2.5 * 0.82 = 2.05.
        var radius = (shape.X + shape.Z) / 2f * Scale;
        return new SceneObject(kind.ToString(), Layers.Creatures).With(body).With(
            new NavAgent(),
            new AnimalView(animator, callbacks),
            new AnimalFacing(model.Root.Transform),
            new TransformViewComponent(),
            new AnimatorViewComponent(animator),
            new NavMeshAgentViewComponent(),
            new AiAgentViewComponent(settings.WalkSpeed, radius),
            new AnimalSettingsViewComponent(settings),
            new WanderingViewComponent(),
            temper,
            new SceneEntityView(),
            new SeeThroughView());
    }
}
