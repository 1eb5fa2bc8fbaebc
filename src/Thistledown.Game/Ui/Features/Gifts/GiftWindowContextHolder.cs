/*
 * Builds the gift window as layers in one stack, each shown or hidden by the context's flags: the
 * wait, the box, the coins, the skip area, the buttons and the failure. The box is made together
 * with six tweens that are handed to the context. The view settles what each tween looks like as t
 * runs from 0 to 1, and the context decides when it plays, so durations here must fit the pauses
 * there.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Services.Audio;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Gifts;

public sealed class GiftWindowContextHolder : InjectableContextHolder<GiftWindowContext>
{
    private const float BoxSize = 520;
    private const float FallHeight = 900;
    private const float MoveSeconds = 0.5f;

    [Inject] private readonly AudioController _audio = null!;

    /// <summary>
    /// The wait needs both flags, because the indicator stays on after the gift arrives. The coin
    /// sound checks the new value, so that hiding the coins for the next gift makes no sound. The
    /// skip area gives way as soon as the buttons appear.
    /// </summary>
    protected override Widget BuildView(GiftWindowContext gift) =>
        Celebration(gift, () => UiColors.Gold, Stack(
            Waiting().VisibleWhen(gift.IndicatorEnabled.And(gift.AnimLayerEnabled.Not())),
            Stack(Rays(1400), Box(gift), Banner("GiftTitle"))
                .VisibleWhen(gift.AnimLayerEnabled),
            Coins(gift).VisibleWhen(gift.ItemUiEnabled)
                .Bind(gift.ItemUiEnabled, (_, revealed) => { if (revealed) _audio.PlaySound(SoundIds.AddCoinsId); }),
            SkipAnywhere(gift.SkipCommand).VisibleWhen(gift.AnimLayerEnabled.And(gift.CloseButtonEnabled.Not())),
            Buttons(gift).VisibleWhen(gift.CloseButtonEnabled),
            Failure(gift).VisibleWhen(gift.HasError)));

    // It holds back for a moment, so that a quick answer does not make it flash.
    private static LinearLayout Waiting() =>
        Column(
            Icon(Icons.Clock, 160).Rocking(14, speed: 6),
            Outlined("GiftWaiting"))
        .Animated((waiting, seconds) => waiting.Opacity = Math.Clamp(seconds * 4 - 1, 0, 1));

    /// <summary>
    /// The lid is a child of the box, so it falls, shakes, grows and fades with it, and its own
    /// shift and turn are added to that.
    /// </summary>
    private Widget Box(GiftWindowContext gift)
    {
        var lid = new Image(Illustrations.GiftLid);
        var box = Stack(new Image(Illustrations.GiftBase), lid).Sized(BoxSize).At(Anchor.Center);
        // Linear, since Bounce already shapes the motion: the offset runs from -900 at t = 0 to 0
        // at t = 1. Its 0.9 seconds end within the one second that the context waits.
        gift.FallAnim = new(Tweens, 0.9f, t => box.Offset = new(0, -FallHeight * Bounce(t)), Ease.Linear);
        // Three full swings of at most 13, damped to nothing so that the box ends upright. At t =
        // 0.25 the sine is -1 and the rotation -13 × 0.75 = -9.75.
        gift.ShakeAnim = new(Tweens, MoveSeconds, t => box.Rotation = 13 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t), Ease.Linear);
        gift.MoveTopAnim = new(Tweens, MoveSeconds, t => lid.Offset = new Vector2(190, -90) * t);
        gift.RotateTopAnim = new(Tweens, MoveSeconds, t => lid.Rotation = 40 * t);
        gift.ScaleAnim = new(Tweens, MoveSeconds, t => box.Scale = 1 + 0.3f * t);
        // Opacity is 0.75 at t = 0.5 and 0 at t = 1, so the box has gone by the time the coins
        // show, half a second after the lid starts to move.
        gift.FadeAnim = new(Tweens, MoveSeconds, t => box.Opacity = 1 - t * t, Ease.InQuad);
        return box;
    }

    /// <summary>
    /// Gives the height as a share of the full fall. The cosine reaches zero, a landing, where t²
    /// is 0.2, 0.6 and 1, and the power shrinks the rebounds: at t² = 0.4 the height is 0.6⁶, about
    /// 0.047, or 42 of 900.
    /// </summary>
    private static float Bounce(float t) => MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * MathF.Pow(1 - t * t, 6);

    /// <summary>
    /// The row is rebuilt whenever the amount changes, so a doubled sum bounces in anew.
    /// </summary>
    private static Widget Coins(GiftWindowContext gift) =>
        Column(
            Icon(Illustrations.GiftOpen, 456).Bobbing(6),
            Stack().Showing(gift.Amount, amount =>
                Row(Icon(Icons.Coin, 104), OutlinedTitle(Text.Plain("+" + amount)).FontSize(96)).BouncingIn()),
            Outlined(gift.ItemType).Colored(UiColors.Gold))
        .Spaced(0).At(Anchor.Center).Margins(bottom: 72).BouncingIn();

    /// <summary>
    /// The note about the video is itself the button that dismisses it, and it shows only while
    /// both ad flags are on.
    /// </summary>
    private static LinearLayout Buttons(GiftWindowContext gift) =>
        Column(
            Tile(Body("GiftNoVideo"), gift.OnOkAdsLoadFailedCommand).Named("GiftNoVideo").At(Anchor.Center)
                .Padded(new Insets(32, 8, 32, 16)).VisibleWhen(gift.AdLoadingError.And(gift.AdLoadingBgEnabled)),
            Row(
                IconButton(UiColors.Blue, Icons.Video, "GiftDouble", gift.DoubleRewardCommand)
                    .Named(GiftControls.Double).VisibleWhen(gift.DoubleButtonEnabled),
                PrimaryButton(GiftControls.Close, gift.CloseCommand)
                    .WithKey(Key.Enter, Key.E, Key.Space).AtLeast(360))
            .Spaced(32))
        .At(Anchor.Bottom, 48, 56).BouncingIn();

    private static Panel Failure(GiftWindowContext gift) =>
        Frame("ErrorTitle", Apology("GiftFailed", PrimaryButton("Ok", gift.OnErrorOkCommand).WithKey(Key.Enter, Key.Escape)));
}
