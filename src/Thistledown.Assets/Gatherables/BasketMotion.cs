/*
 * Animates a basket: the ring turns with the clock, while CatchIn schedules a burst and a bounce
 * that disabling the script cancels.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Gatherables;

/// <summary>Turns a basket's ring, and makes the basket bounce and sparkle as it catches an item.</summary>
internal sealed class BasketMotion(Transform wicker, Transform ring, ParticleEmitter cheer) : Script
{
    private const float MouthHeight = 1.7f;
    private const float RingDegreesPerSecond = 9f;
    private const float BounceSeconds = 0.8f;
    private const float Squash = 0.24f;
    private const int Sparkles = 22;

    private Tween? _catch;

    /// <summary>Where a delivered item comes to rest.</summary>
    public Vector3 Mouth => Transform.Position + Vector3.Up * MouthHeight;

    /// <summary>
    /// The delay lets the burst and bounce coincide with an item's arrival. The bounce starts at a
    /// scale of (1.12, 0.76, 1.12) and settles at 1; the elastic ease overshoots, so the basket
    /// also stretches briefly.
    /// </summary>
    public void CatchIn(float seconds) => _catch = Tweens.Sequence()
        .Wait(seconds)
        .Then(() => cheer.Emit(Sparkles))
        .Animate(BounceSeconds, settled => Squeeze(Squash * (1f - settled)), Ease.OutElastic);

    /// <summary>
    /// One turn takes 360 / 9 = 40 seconds.
    /// </summary>
    protected override void OnUpdate() =>
        ring.LocalRotation = Quaternion.Euler(0f, (float)(Clock.Time * RingDegreesPerSecond % 360.0), 0f);

    protected override void OnDisable() => _catch?.Kill();

    private void Squeeze(float amount) => wicker.LocalScale = new Vector3(1f + amount / 2f, 1f - amount, 1f + amount / 2f);
}
