/*
 * Shows one item's icon and count, posed by a tween that counts the seconds since the start. The
 * owner sets the count, keeps the load of the icon here and calls Rise when the icon has come.
 * Clear stops the tween, releases the icon and hides the view, which can then rise again for
 * another item.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>An item's icon with "+1" beside it, which rises and fades.</summary>
public sealed class ReceivedItemNotificationView : Widget
{
    private const float StartHeight = 150;
    private const float EndHeight = 450;
    private const float RiseSeconds = 0.75f;
    private const float FadeDelay = 0.25f;
    private const float PopSeconds = 0.2f;

    private Tween? _rise;

    public ReceivedItemNotificationView()
    {
        Anchor = Anchor.Center;
        CanvasGroup = Row(Icon, OutlinedTitle(Text.Plain(Counter)).FontSize(72).Lines(1)).Spaced(8);
        Add(CanvasGroup);
    }

    public Image Icon { get; } = new Image().Sized(136);

    public Property<string> Counter { get; } = new("");

    /// <summary>The icon and the count, which fade as one.</summary>
    public Widget CanvasGroup { get; }

    /// <summary>The load of the icon, held until the notice is cleared.</summary>
    public AssetHandle? IconLoad { get; set; }

    public Tween Rise(Sprite icon, Tweener tweens)
    {
        (Icon.Sprite, Visible) = (icon, true);
        // A used notice still has its last height and opacity, so it is posed at the start at once
        // instead of at the tween's first step.
        Pose(0);
        return _rise = tweens.To(0, RiseSeconds, RiseSeconds, Pose, Ease.Linear);
    }

    public void Clear()
    {
        _rise?.Kill();
        IconLoad?.Release();
        Visible = false;
    }

    private void Pose(float seconds)
    {
        // Up is negative, so the notice climbs from 150 to 450 above its anchor.
        Offset = new(0, -float.Lerp(StartHeight, EndHeight, Ease.OutQuad.At(seconds / RiseSeconds)));
        Scale = float.Lerp(0.5f, 1, Ease.OutBack.At(seconds / PopSeconds));

        // Nothing fades for the first 0.25 seconds. At 0.5 seconds faded is 0.25 / 0.5 = 0.5 and
        // the opacity 0.75; at 0.75 seconds it is 0.
        var faded = Math.Max(0, seconds - FadeDelay) / (RiseSeconds - FadeDelay);
        CanvasGroup.Opacity = 1 - faded * faded;
    }
}
