using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Screens.Loading;

/// <summary>The cover over every change of location. Loading starts only when it is up, and play only when it is gone.</summary>
public sealed class LoadingSceneContext : DataContext
{
    /// <summary>The time the view has to fade the background in or out.</summary>
    public const float BackgroundFadeSeconds = 1.4f;

    /// <summary>The time the view has to fade the bar in or out.</summary>
    public const float BarFadeSeconds = 0.3f;

    private const float BarCatchUpSeconds = 0.5f;

    private readonly SignalBus _bus;
    private readonly Tweener _tweens;
    private Tween? _barTween;
    private bool _touchToContinue;
    private bool _hasShownChange;

    public LoadingSceneContext(SignalBus bus, Tweener tweens)
    {
        (_bus, _tweens) = (bus, tweens);
        bus.Subscribe<SceneChangeStartedSignal>(OnSceneChangeStarted);
        bus.Subscribe<ContinueToGameAction>(OnTouchToContinueAction);
    }

    public Property<float> LoadProgress { get; } = new();
    public Property<bool> IsCanvasEnabled { get; } = new(true);
    public Property<bool> ShowTapToContinue { get; } = new();
    public Property<bool> ShowProgressBar { get; } = new(true);
    public Property<bool> HideBg { get; } = new();
    public Property<bool> LoadingCompleted { get; } = new();

    public void OnSceneLoadProgressChangedSlot(LoadingSceneProgressSignal signal)
    {
        _barTween?.Kill();
        _barTween = _tweens.To(LoadProgress.Value, signal.Value, BarCatchUpSeconds, value => LoadProgress.Value = value);
        if (signal.Value >= 1)
            _barTween.Then(OnSceneLoaded);
    }

    private void OnSceneChangeStarted(SceneChangeStartedSignal signal)
    {
        _touchToContinue = signal.TouchToContinue;
        IsCanvasEnabled.Value = true;
        if (_hasShownChange)
        {
            HideBg.Value = false;
            _tweens.Sequence()
                .Wait(BackgroundFadeSeconds).Then(() => ShowProgressBar.Value = true)
                .Wait(BarFadeSeconds).Then(OnCovered);
        }
        else
        {
            // The program starts behind the cover.
            _hasShownChange = true;
            OnCovered();
        }

        LoadProgress.Value = 0;
        ShowTapToContinue.Value = false;
    }

    private void OnCovered()
    {
        _bus.Fire<BeforeSceneLoadStarsSignal>();
        LoadingCompleted.Value = false;
    }

    private void OnSceneLoaded()
    {
        LoadingCompleted.Value = true;
        if (_touchToContinue)
        {
            ShowTapToContinue.Value = true;
            _bus.Fire<ShowTouchToContinueSignal>();
        }
        else
        {
            HideLoadingUi();
        }
    }

    // The loading input state stays on top while the cover fades, so a second touch still arrives here.
    private void OnTouchToContinueAction()
    {
        if (ShowTapToContinue.Value)
            HideLoadingUi();
    }

    private void HideLoadingUi()
    {
        ShowProgressBar.Value = false;
        ShowTapToContinue.Value = false;
        _tweens.Sequence()
            .Wait(BarFadeSeconds).Then(() => HideBg.Value = true)
            .Wait(BackgroundFadeSeconds).Then(OnUncovered);
    }

    private void OnUncovered()
    {
        IsCanvasEnabled.Value = false;
        _bus.Fire<CompleteSceneLoadSignal>();
    }
}
