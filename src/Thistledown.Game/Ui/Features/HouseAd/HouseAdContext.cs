using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.HouseAd;

/// <summary>A card that is shown in place of an ad. It closes by itself, unless the player closes it first.</summary>
public sealed class HouseAdContext(SignalBus bus, RoutineScheduler routines, Clock clock) : BaseWindowContext(bus)
{
    public const float Seconds = 5;

    private Action<bool>? _onOver;
    private Routine? _playing;

    public Property<float> Progress { get; } = new();

    public Property<bool> IsRewarded { get; } = new();

    /// <param name="rewarded">The player is waiting for a reward.</param>
    /// <param name="onOver">Told whether the card was watched to its end.</param>
    public void Show(bool rewarded, Action<bool> onOver)
    {
        CloseCommand();
        (_onOver, IsRewarded.Value) = (onOver, rewarded);
        OpenWindow();
        _playing = routines.Start(Play());
    }

    public void CloseCommand()
    {
        if (!IsOpened.Value) return;

        _playing?.Stop();
        CloseWindow();
        _onOver?.Invoke(Progress.Value >= 1);
    }

    private IEnumerable<Wait> Play()
    {
        for (Progress.Value = 0; Progress.Value < 1; Progress.Value = Math.Min(1, Progress.Value + clock.DeltaTime / Seconds))
            yield return Wait.Frame;
        CloseCommand();
    }
}
