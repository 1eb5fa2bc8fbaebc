using Thistledown.Engine.Frames;

namespace Thistledown.Engine.Scenes;

/// <summary>Carries a <see cref="TweenAnimation"/> of its own object, such as the swing of a door.</summary>
public sealed class TweenScript(float seconds, Action<Transform, float> apply, Ease ease = Ease.OutQuad) : Script
{
    /// <summary>Whether the animation restarts whenever the object is switched on.</summary>
    public bool AutoPlay { get; init; }

    public bool Loops { get; init; }

    public TweenAnimation Animation => field ??= new(Tweens, seconds, t => apply(Transform, t), ease) { Loops = Loops };

    protected override void OnEnable()
    {
        if (AutoPlay) Animation.Restart();
    }

    protected override void OnDisable() => Animation.Stop();
}
