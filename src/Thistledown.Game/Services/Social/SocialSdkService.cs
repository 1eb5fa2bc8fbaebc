/*
 * Starts the social SDK from two places: the constructor, for the age already in the profile, and
 * the player-created handler, for the age in the signal. Both compare it with MIN_AGE.
 */
namespace Thistledown.Game.Services.Social;

/// <summary>Starts the social service, but only for a player who has said they are grown up.</summary>
public sealed class SocialSdkService
{
    public const int MIN_AGE = 18;

    private static readonly ILog Log = LogManager.GetSilencedLogger(nameof(SocialSdkService));

    private readonly ISocialSdk _sdk;

    public SocialSdkService(PlayerStateController player, ISocialSdk sdk)
    {
        _sdk = sdk;
        if (player.PlayerData.Profile.Age >= MIN_AGE) Start();
    }

    public void InitOnPlayerCreated(PlayerCreatedSignal signal)
    {
        if (signal.Age >= MIN_AGE)
            Start();
        else
            Log.InfoF("The social service stays off: the player is {0}, and it starts at {1}", signal.Age, MIN_AGE);
    }

    private static void OnSocialSdkInitedSuccessfuly() => Log.Info(nameof(OnSocialSdkInitedSuccessfuly));

    private void Start()
    {
        // Both paths can be taken in one session, so this check keeps a started SDK from starting
        // twice.
        if (!_sdk.IsStarted) _sdk.Start(OnSocialSdkInitedSuccessfuly);
    }
}
