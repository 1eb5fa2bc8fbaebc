using Thistledown.Engine.Frames;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Switches another object on a second after its own has started.</summary>
public sealed class DelayedSetActive(SceneObject target) : Script
{
    private const float DelaySeconds = 1;

    protected override void OnStart() => StartRoutine(ActivateLater());

    private IEnumerable<Wait> ActivateLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        target.SetActive(true);
    }
}
