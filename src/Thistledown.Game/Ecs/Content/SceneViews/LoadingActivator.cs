using Thistledown.Engine.Frames;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Switches an object on a second after the assets have nothing more to load.</summary>
public sealed class LoadingActivator(SceneObject loadingContext) : Script
{
    private const float DelaySeconds = 1f;

    protected override void OnStart() => StartRoutine(ActivateWhenReady());

    private IEnumerable<Wait> ActivateWhenReady()
    {
        while (Host.Assets.IsLoading)
            yield return Wait.Frame;

        yield return Wait.Seconds(DelaySeconds);
        loadingContext.SetActive(true);
    }
}
