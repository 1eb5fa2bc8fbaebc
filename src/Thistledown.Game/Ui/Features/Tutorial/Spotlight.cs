using SkiaSharp;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>
/// Dims the screen round one real control, points at it, and lays a button over it that takes the click and the keys in its
/// stead, with Enter and Space as well. It follows the control, and answers only once that has come to rest where a click
/// could reach it.
/// </summary>
public sealed class Spotlight : Widget
{
    private const float DimStrength = 0.55f;
    private const float SettleSeconds = 0.3f;
    private const float StillDistance = 2;
    private const float Clearance = 14;
    private const float OpeningSpread = 160;
    private const float HandSize = 152;
    private const float HandBob = 14;

    /// <summary>How far above the middle of the hand's picture its fingertip is, as a share of its size.</summary>
    private const float FingertipLift = 0.32f;

    private readonly Transition _settled = new(SettleSeconds);
    private readonly SKRoundRect _screen = new(), _hole = new();
    private readonly Image _hand = Icon(Icons.PointingHand, HandSize).At(Anchor.TopLeft);
    private readonly Button _standIn;
    private Func<UiCanvas, Widget?>? _find;
    private Widget? _target;
    private SKRect _bounds, _beside;
    private float _seconds;
    private float _dim;

    public Spotlight(Action clicked)
    {
        _standIn = new Button { Springy = false, PrefersFocus = true }.Named(TutorialControls.Highlight).At(Anchor.TopLeft).Calls(clicked);
        Add(_standIn);
        Add(_hand);
        PointAt(null);
    }

    /// <summary>How dark the rest is, as a share of the usual.</summary>
    public float Depth { get; set; } = 1;

    /// <summary>
    /// The part of the canvas that the control, the hand and the news hung beside the control take up; empty while there is
    /// no control in sight.
    /// </summary>
    public SKRect Reach => _hand.Visible ? SKRect.Inflate(Union(Union(_bounds, _beside), HandBounds), 2 * Clearance, 0) : default;

    /// <summary>Where the pointing hand is, from its fingertip; empty while it is away.</summary>
    public SKRect HandBounds
    {
        get
        {
            if (!_hand.Visible) return default;
            var (bounds, margin) = (_hand.CanvasBounds, HandSize * (0.5f - FingertipLift));
            return _hand.Rotation == 0 ? bounds with { Top = bounds.Top + margin } : bounds with { Bottom = bounds.Bottom - margin };
        }
    }

    /// <summary>Points at the control that a search finds, however late that turns up; null points at nothing.</summary>
    public void PointAt(Func<UiCanvas, Widget?>? find)
    {
        (_find, _target, _settled.Value) = (find, null, 0);
        _standIn.Visible = _hand.Visible = false;
    }

    protected override void OnHidden() => _dim = 0;

    protected override void OnUpdate(float deltaTime)
    {
        _seconds += deltaTime;
        _dim += (Depth - _dim) * Math.Min(1, deltaTime / PopSeconds * 2);
        if (_target is not { IsShown: true } && _find?.Invoke(Canvas!) is var found && found != _target)
        {
            // A keyboard player has Enter and Space for whatever it points at, besides the control's own keys.
            _target = found;
            _standIn.Keys = [.. (found as Button)?.Keys ?? [], Key.Enter, Key.Space];
        }

        var before = _bounds;
        _bounds = _target is null ? default : BoundsOf(_target);
        _beside = _target?.Parent is { } holder ? HungFrom(holder, but: _target) : default;
        var isInPlace = _target is not null && IsUncovered(_target)
            && (_standIn.Visible || Vector2.Distance(MiddleOf(before), MiddleOf(_bounds)) < StillDistance);
        if (!isInPlace) _settled.Value = 0;
        _standIn.Visible = isInPlace && _settled.Advance(true, deltaTime);
        _hand.Visible = _settled.Value > 0;
        if (isInPlace) StandOver(_target!);
    }

    protected override void Paint(Painter painter)
    {
        var dusk = UiColors.Dusk.WithAlpha(DimStrength * _dim);
        if (_settled.Value == 0)
        {
            painter.RoundRect(LocalBounds, 0, dusk);
            return;
        }

        var spread = OpeningSpread * (1 - Ease.OutQuad.At(_settled.Value));
        var hole = SKRect.Inflate(_bounds, spread, spread);
        var radius = RadiusOf(_target) + Clearance + spread;
        radius = Math.Min(radius, Math.Min(hole.Width, hole.Height) / 2);
        _screen.SetRect(SKRect.Inflate(LocalBounds, 2 * OpeningSpread, 2 * OpeningSpread));
        _hole.SetRect(hole, radius, radius);
        var canvas = painter.Canvas;
        canvas.DrawRoundRectDifference(_screen, _hole, painter.Fill(dusk));
        canvas.DrawRoundRect(_hole, painter.Fill(dusk.WithAlpha(dusk.A * (1 - _settled.Value))));
        canvas.DrawRoundRect(_hole, painter.Stroke(UiColors.Gold.WithAlpha(_settled.Value), _standIn.IsHovered ? 12 : 8));

        var ripple = _seconds % 1;
        var reach = 36 * Ease.OutQuad.At(ripple);
        canvas.DrawRoundRect(SKRect.Inflate(hole, reach, reach), radius + reach, radius + reach,
            painter.Stroke(UiColors.Gold.WithAlpha(0.7f * (1 - ripple) * _settled.Value), 6));
    }

    private static Vector2 MiddleOf(SKRect box) => new(box.MidX, box.MidY);

    // A control takes in what hangs from it, such as its keycap and badges.
    private static SKRect BoundsOf(Widget target)
    {
        var bounds = (target as Button)?.Outline ?? target.CanvasBounds;
        // By index, as in every frame: walking the list through its interface would allocate.
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i] is { IsShown: true, IgnoreLayout: true } part) bounds.Union(part.CanvasBounds);
        }
        return SKRect.Inflate(bounds, Clearance, Clearance);
    }

    /// <summary>What floats beside a control in the same holder, such as a notice of news about it.</summary>
    private static SKRect HungFrom(Widget holder, Widget but)
    {
        var hung = SKRect.Empty;
        for (var i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i] is { IsShown: true, IgnoreLayout: true } part && part != but) hung = Union(hung, part.CanvasBounds);
        }
        return hung;
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    private static float RadiusOf(Widget? target) => target switch
    {
        Button { Style: { } style } => style.Radius,
        Joystick => Styles.Round,
        _ => Styles.Tile.Radius,
    };

    private bool IsUncovered(Widget target)
    {
        TopLevel.PassesPointer = true;
        var hit = Canvas!.HitTest(target.CanvasCenter);
        TopLevel.PassesPointer = false;
        return target.IsInteractive && hit is not null && hit.IsWithin(target);
    }

    private void StandOver(Widget target)
    {
        (_standIn.Width, _standIn.Height) = (_bounds.Width, _bounds.Height);
        _standIn.Offset = new(_bounds.Left, _bounds.Top);

        // From below, unless the fingertip would be off the screen: from above it would hide what a window says over its
        // buttons. The fingertip is left of the picture's middle.
        var side = _bounds.Bottom + HandSize / 2 < Size.Y ? 1 : -1;
        var away = _bounds.Height / 2 + HandSize * FingertipLift + HandBob * MathF.Sin(_seconds * 6);
        _hand.Rotation = side > 0 ? 0 : 180;
        _hand.Scale = Ease.OutBack.At(_settled.Value);
        _hand.CenterOn(MiddleOf(_bounds) + side * new Vector2(HandSize * 0.09f, away));
    }
}
