using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Services.Ads;

namespace Thistledown.Game.Tests.State;

/// <summary>Dice that fall as the test says, and on their lowest face once the script runs out.</summary>
internal sealed class ScriptedDice : IRandomService
{
    /// <summary>Stands in a script for the highest face of whichever die is thrown.</summary>
    public const int Highest = int.MaxValue;

    private readonly Queue<int> _script = [];

    public void Script(params int[] throws) => Array.ForEach(throws, _script.Enqueue);

    public int Range(int from, int toExclusive)
    {
        if (!_script.TryDequeue(out var face))
            return from;
        if (face == Highest)
            return toExclusive - 1;

        Assert.InRange(face, from, toExclusive - 1);
        return face;
    }

    public float Range(float from, float to) => _script.TryDequeue(out var face) ? Math.Min(face, to) : from;

    public Vector3 InsideUnitSphere() => Vector3.Zero;

    public Vector2 InsideUnitCircle() => Vector2.Zero;
}

/// <summary>A video that ends at once, in the way the test chose.</summary>
internal sealed class ScriptedAds : IAdsController
{
    public bool RewardedVideoAvailable { get; set; } = true;

    public bool IsWatchedToTheEnd { get; set; } = true;

    public bool InterstitialAvailable => false;

    public void ShowInterstitial() => Assert.Fail("No rule shows an interstitial.");

    public void ShowRewardedVideo(Action onOk, Action onFailed) => (IsWatchedToTheEnd ? onOk : onFailed)();
}
