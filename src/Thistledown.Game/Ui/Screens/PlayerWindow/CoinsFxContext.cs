/*
 * Flies pooled icons from a reward to the counter of its currency. Setting Emitter fills the pool
 * with hidden icons, and setting LayerTransform adds them to the layer, so both must be set, in
 * that order, before ShowCurrencyFx. Each icon scatters round the start, flies to the counter,
 * sets off that currency's pulse and goes back to the pool.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

/// <summary>Bursts currency icons out of a reward and flies them to their counter. Points are on the canvas.</summary>
public sealed class CoinsFxContext(GeneralIcons icons, Tweener tweener, Random random) : DataContext
{
    private const int PoolSize = 40;
    private const int ItemsPerAmount = 1;
    private const int MaxItems = 20;
    private const float ScatterRadius = 260;
    private const float ScatterSeconds = 0.35f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(CoinsFxContext));

    private readonly Stack<Image> _poolItems = new(PoolSize);

    /// <summary>The pattern of the flying icons; its place marks the latest burst. The view sets it before the layer.</summary>
    public Image? Emitter
    {
        get;
        set
        {
            field = value;
            // The icons copy the emitter's size at this moment; null adds none.
            for (var i = 0; value is not null && i < PoolSize; i++)
                _poolItems.Push(new Image { Width = value.Width, Height = value.Height, Visible = false });
        }
    }

    public Widget? LayerTransform
    {
        get;
        set
        {
            field = value;
            foreach (var icon in _poolItems)
                value?.Add(icon);
        }
    }

    public Property<bool> CoinAddedAnim { get; } = new();
    public Property<bool> DustAddedAnim { get; } = new();
    public Property<bool> GemsAddedAnim { get; } = new();

    public void ShowCurrencyFx(CurrencyType currency, int amount, Vector2 from, Vector2 to)
    {
        Emitter?.CenterOn(from);
        // Sprites are found by the currency's enum name, and First throws if none bears it.
        var sprite = icons.Sprites.First(icon => icon.Name == currency.ToString());
        // An amount of 7 sends 7 icons and 500 sends 20; zero or less sends none.
        var count = Math.Min(amount * ItemsPerAmount, MaxItems);

        // An icon can be placed only once it has been laid out, which hidden ones are not.
        foreach (var waiting in _poolItems.Take(count))
            (waiting.Sprite, waiting.Visible) = (sprite, true);
        // Take walks the stack from the top, just as TryPop does, so the icons shown and laid out
        // here are the ones the loop below sends.
        LayerTransform?.Canvas?.Layout();

        for (var sent = 0; sent < count; sent++)
        {
            // Bursts share the pool: two of 20 empty it, and a third that starts before any icon
            // has landed stops here.
            if (!_poolItems.TryPop(out var icon))
            {
                Log.Err("No more items in pool");
                return;
            }

            Fly(icon, currency, from, to);
        }
    }

    public void EnableAnimForType(CurrencyType currency)
    {
        var pulse = currency switch
        {
            CurrencyType.Coins => CoinAddedAnim,
            CurrencyType.Dust => DustAddedAnim,
            _ => GemsAddedAnim,
        };
        pulse.Retrigger();
    }

    private void Fly(Image icon, CurrencyType currency, Vector2 from, Vector2 to)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The square root spreads the icons evenly over the disc instead of crowding them at its
        // middle: a draw of 0.25 gives half the radius, 130.
        var scattered = from + new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle()) * ScatterRadius;
        // The flight averages one canvas width per second, so 960 units on a canvas 1920 wide take
        // 0.5 s. The icon must already be on a canvas.
        var flightSeconds = Vector2.Distance(scattered, to) / icon.Canvas!.Size.X;
        icon.CenterOn(from);
        tweener.Sequence()
            .Animate(ScatterSeconds, t => icon.CenterOn(Vector2.Lerp(from, scattered, t)))
            .Animate(flightSeconds, t => icon.CenterOn(Vector2.Lerp(scattered, to, t)), Ease.InQuad)
            .Then(() =>
            {
                // Runs on landing, so the counter pulses once per icon, and an icon in flight
                // cannot be taken for another burst.
                EnableAnimForType(currency);
                icon.Visible = false;
                _poolItems.Push(icon);
            });
    }
}
