/*
 * Builds windows and the boards, ribbons and grounds they are made of. Dialog wraps its content in
 * a Frame and passes it to Modal, which lays a dimming sheet and then the content into a
 * WindowView; FullScreen makes a view of its own with a meadow. Both derive their look from
 * view.Openness on each update, so the same code serves opening and closing. Overlay does without
 * a WindowView and just follows the window's IsEnabled.
 */
using SkiaSharp;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Ui.Framework.Theme;

public static partial class Widgets
{
    /// <summary>
    /// Also sets the length of FadingIn, so a change here reaches beyond windows.
    /// </summary>
    public const float PopSeconds = 0.2f;

    private const float DimStrength = 0.62f;
    private const float HeaderHeight = 128;

    private static readonly BoxStyle Beam = Styles.Chunky(UiColors.Wood, 0) with { Sheen = 0.15f };
    private static readonly BoxStyle RibbonBand = Styles.Chunky(UiColors.Thistle, 18) with { LipDepth = 10 };
    /// <summary>
    /// Keep this below RibbonBand: static fields are set in the order written, and DrawRibbonTail
    /// reads the band's colours and border.
    /// </summary>
    private static readonly Sprite RibbonTail = Sprite.Drawn(nameof(RibbonTail), 120, 92, DrawRibbonTail);

    /// <summary>A board with a ribbon and a close button that raises an input action, popping in over the dimmed world.</summary>
    public static WindowView Dialog(BaseWindowContext window, Text title, int close, Widget content) =>
        Modal(window, Frame(title, content, CloseButton().Raises(close)));

    public static WindowView Dialog(BaseWindowContext window, Text title, Action close, Widget content) =>
        Modal(window, Frame(title, content, CloseButton().Calls(close)));

    /// <summary>Pops anything in over the dimmed world.</summary>
    public static WindowView Modal(BaseWindowContext window, Widget content) =>
        Modal(new WindowView(window, PopSeconds), content);

    public static WindowView Modal(WindowView view, Widget content)
    {
        // Added before the content so that it lies beneath it. Openness is read at each painting,
        // so the dimming deepens and lifts with the window.
        view.Add(new Drawing((painter, bounds) =>
            painter.RoundRect(bounds, 0, UiColors.Dusk.WithAlpha(DimStrength * view.Openness))));
        view.Add(content);
        view.Updated += _ =>
        {
            // float.Lerp does not clamp, so where the easing overshoots 1 the content grows
            // slightly past full size before it settles.
            content.Scale = float.Lerp(0.7f, 1, Ease.OutBack.At(view.Openness));
            // Opacity runs twice as fast as the opening: at an openness of 0.25 it is 0.5, and
            // from 0.5 on the content is solid.
            content.Opacity = Math.Min(1, view.Openness * 2);
        };
        return view;
    }

    /// <summary>Takes the whole screen: a wooden header with the close button, and the content on a meadow.</summary>
    public static WindowView FullScreen(BaseWindowContext window, int close, Widget header, Widget content)
    {
        // How far the beam reaches past the top and sides of the screen. Its height and top
        // padding grow by the same amount, so HeaderHeight is what remains in view.
        const float Bleed = 8;
        var beam = new Panel(Beam, Row(header.Grow(), CloseButton().Raises(close)).Spaced(32))
            .Padded(new Insets(48, Bleed, 40, 12)).High(HeaderHeight + Bleed).At(Anchor.AlongTop, -Bleed, -Bleed);
        // The content starts 24 below the header, at 152. The beam comes after it and so lies over
        // it.
        var meadow = new Drawing(PaintMeadow, content.Margins(32, HeaderHeight + 24, 32, 32), beam) { IsOpaque = true };
        var view = new WindowView(window, PopSeconds);
        view.Add(meadow);
        view.Updated += _ =>
        {
            // Fades the header and content too, as they are the meadow's children; the scale below
            // touches the content alone.
            meadow.Opacity = view.Openness;
            content.Scale = float.Lerp(0.92f, 1, Ease.OutBack.At(view.Openness));
        };
        return view;
    }

    /// <summary>A window without animation that lets the pointer reach the world between its controls.</summary>
    public static Widget Overlay(BaseWindowContext window, params ReadOnlySpan<Widget> children) =>
        Stack(children).VisibleWhen(window.IsEnabled);

    /// <summary>A board in the middle of the screen, as large as its content, with a title ribbon.</summary>
    public static Panel Frame(Text title, Widget content, Button? close = null)
    {
        // The ribbon is 100 high and raised by 52, so 48 of it hang into the board. The top
        // padding of 88 keeps the content clear of that, and the top margin of 72 leaves room for
        // the part above.
        var frame = new Panel(Styles.Panel, content) { Padding = new(48, 88, 48, 56) }
            .AtLeast(width: 720).At(Anchor.Center).Margins(48, 72, 48, 24)
            .Overlaid(Ribbon(title).At(Anchor.Top, 136, -52));
        return close is null ? frame : frame.Overlaid(close.At(Anchor.TopRight, -28, -28));
    }

    /// <summary>The content of a window that says something went wrong.</summary>
    public static LinearLayout Apology(Text message, Button ok) =>
        Column(
            Well(Row(Icon(Illustrations.PuzzledPortrait, 240), Body(message).FontSize(36).AlignLeft().Grow()).Spaced(32)),
            ok.Wide(320)).Spaced(32).Wide(840);

    public static Widget Ribbon(Text title) =>
        new Drawing(PaintRibbon, OutlinedTitle(title).Lines(1)).Padded(new Insets(48, 0, 48, 12)).AtLeast(width: 400).High(100);

    private static void PaintRibbon(Painter painter, SKRect bounds)
    {
        // Draws the left tail, then mirrors the canvas about the middle and draws the right one.
        // The second mirroring cancels the first, so the band is painted the right way round
        // without a Save and Restore.
        for (var side = 0; side < 2; side++)
        {
            // The sprite is 120 wide and starts at -68, so its inner 52 are covered by the band
            // painted afterwards.
            painter.Sprite(RibbonTail, SKRect.Create(-68, 30, RibbonTail.Size.X, RibbonTail.Size.Y), Color.White);
            painter.Canvas.Scale(-1, 1, bounds.MidX, 0);
        }
        painter.Box(bounds, RibbonBand);
    }

    /// <summary>
    /// One paint serves all three steps: the tail's fill, the darker-placed fold in the border
    /// colour, and last the outline, which must cover the edges of both fills.
    /// </summary>
    private static void DrawRibbonTail(SKCanvas canvas)
    {
        using var tail = SKPath.ParseSvgPathData("M116 4H4L32 46L4 88H116Z");
        using var fold = SKPath.ParseSvgPathData("M78 68H116V88Z");
        using var paint = new SKPaint { IsAntialias = true, Color = RibbonBand.Lip, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(tail, paint);
        paint.Color = RibbonBand.Border;
        canvas.DrawPath(fold, paint);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, RibbonBand.BorderWidth);
        canvas.DrawPath(tail, paint);
    }

    private static void PaintMeadow(Painter painter, SKRect bounds)
    {
        const float Spacing = 120;
        painter.Shade(bounds, 0, Color.Hex(0x9AD06A), Color.Hex(0x4F9F58));
        var dot = painter.Fill(Color.White.WithAlpha(0.09f));
        // Rows are 60 apart and odd rows start at 60 instead of 0, which staggers the dots. Both
        // loops run one spacing past the edge so that dots cut by the right and bottom edges are
        // still drawn.
        for (var row = 0; row * Spacing / 2 < bounds.Height + Spacing; row++)
            for (var x = row % 2 * Spacing / 2; x < bounds.Width + Spacing; x += Spacing)
                painter.Canvas.DrawCircle(x, row * Spacing / 2, 14, dot);
    }
}
