/*
 * Publishes a character's anchors on its entity, which is what lets SetHatSystem and SetNoseSystem
 * serve a waiting request, and watches that an anchor holds one thing at most.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.WornDecor;

public sealed class HatAnchorViewComponent(Transform anchor) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceHatAnchor(anchor);
}

public sealed class NoseAnchorViewComponent(Transform anchor) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceNoseAnchor(anchor);
}

/// <summary>Sits on an anchor and complains while more than one thing hangs from it.</summary>
public sealed class HatChecker(string objName) : Script
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(HatChecker));

    public string ObjName => objName;

    protected override void OnUpdate()
    {
        // One child is the normal state, since the old object is detached before the new one is
        // hung. With two, the error is logged at each update until one goes.
        if (Transform.Children.Count > 1)
            Log.Err($"More than one hat!!!{ObjName}");
    }
}
