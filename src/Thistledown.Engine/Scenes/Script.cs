using Thistledown.Engine.Frames;

namespace Thistledown.Engine.Scenes;

/// <summary>A component that acts: it is started before its first update, then updated every frame while it is live.</summary>
public abstract class Script : Component
{
    private bool _isStarted;

    protected Clock Clock => Host.Clock;

    protected Tweener Tweens => Host.Tweens;

    /// <summary>Starts a routine that ends, at the latest, when this script is destroyed.</summary>
    protected Routine StartRoutine(IEnumerable<Wait> steps) => Host.Routines.Start(WhileAlive(steps));

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called after routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateUpdate() { }

    private protected sealed override void OnLiveChanged()
    {
        if (IsLive) Host.Scenes.Scripts.Add(this);
        else Host.Scenes.Scripts.Remove(this);
    }

    internal void Start()
    {
        if (_isStarted) return;
        _isStarted = true;
        OnStart();
    }

    internal void Update()
    {
        if (_isStarted) OnUpdate();
    }

    internal void LateUpdate()
    {
        if (_isStarted) OnLateUpdate();
    }

    private IEnumerable<Wait> WhileAlive(IEnumerable<Wait> steps)
    {
        foreach (var wait in steps)
        {
            yield return wait;
            if (IsDestroyed) yield break;
        }
    }
}
