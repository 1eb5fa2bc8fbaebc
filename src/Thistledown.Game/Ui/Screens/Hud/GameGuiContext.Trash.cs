/*
 * Clears a pile of trash over several frames while the rest of the display is hidden.
 * RemoveTrashCommand starts a routine for the current target; the routine fills the slider, then
 * marks the pile destroyed and forgets the target. A change of scene stops it through ForgetTrash.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Screens.Hud;

// Clearing a pile of trash in the yard.
public sealed partial class GameGuiContext
{
    /// <summary>
    /// A whole pile takes 1 / 0.75, about 1.33 seconds of the clock's time.
    /// </summary>
    private const float TrashClearedPerSecond = 0.75f;

    private Routine? _trashRemoval;

    public Property<bool> RemoveTrashButtonEnabled { get; } = new();
    public Property<bool> RemoveTrashSliderEnabled { get; } = new();
    public Property<float> RemoveTrashSliderProgress { get; } = new();

    /// <summary>Everything but the slider is hidden while trash is cleared.</summary>
    public Property<bool> UiHidden { get; } = new();

    public void RemoveTrashCommand()
    {
        // A second press during the clearing would start another routine on the same pile.
        if (_trashRemoval is { IsRunning: true }) return;

        if (_contexts.game.hasYardTrashTarget && _contexts.game.yardTrashTarget.Entity.TryGet(out var trash))
            _trashRemoval = _routines.Start(RemoveTrash(trash));
    }

    private void OnTrashClose(TrashIsCloseSignal signal) => RemoveTrashButtonEnabled.Value = signal.Enabled;

    private IEnumerable<Wait> RemoveTrash(GameEntity trash)
    {
        Bus.Fire(new CollectTrashSignal { Enabled = true });
        ShowTrashSlider(true);
        RemoveTrashButtonEnabled.Value = false;
        trash.isTrashCollected = true;

        for (var progress = 0f; progress < 1;)
        {
            // The cap lets the bar end exactly full: from 0.99, a frame of 0.02 seconds would give
            // 1.005, and 1 is shown for a frame before the loop ends.
            RemoveTrashSliderProgress.Value = progress = Math.Min(progress + _clock.DeltaTime * TrashClearedPerSecond, 1);
            yield return Wait.Frame;
        }

        ShowTrashSlider(false);
        Bus.Fire(new CollectTrashSignal { Enabled = false, Index = trash.index.Value });
        trash.isDestroyed = true;
        ForgetTrashTarget();
    }

    private void ShowTrashSlider(bool shown) => UiHidden.Value = RemoveTrashSliderEnabled.Value = shown;

    // The pile goes down with its scene.
    private void ForgetTrash()
    {
        _trashRemoval?.Stop();
        ShowTrashSlider(false);
        ForgetTrashTarget();
    }

    private void ForgetTrashTarget()
    {
        RemoveTrashButtonEnabled.Value = false;
        // There may be no target, as when the scene changes with no pile near.
        if (_contexts.game.hasYardTrashTarget) _contexts.game.RemoveYardTrashTarget();
    }
}
