using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Localisation;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Ui;

/// <summary>The interface: 1920 by 1080 units, scaled to fit the window and widened or heightened to fill it.</summary>
public sealed class UiCanvas
{
    private static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly Painter _painter = new();
    private readonly List<Widget> _shown = [];
    private readonly Screen _screen;
    private bool _hasClicked;

    public UiCanvas(Screen screen, InputDevices input, ActionMap actions, Localiser localiser)
    {
        (_screen, Input, Actions, Localiser) = (screen, input, actions, localiser);
        Pointer = new(this);
        Ring = new(this);
        Root.Attach(this);
        Root.RefreshShown();
        input.UiHitTest = screenPoint => HitTest(FromScreen(screenPoint)) is not null;
        localiser.Language.Changed += () =>
        {
            foreach (var widget in Root.SelfAndDescendants())
                widget.OnLanguageChanged();
        };
    }

    public Widget Root { get; } = new();
    public Fonts Fonts { get; } = new();
    public InputDevices Input { get; }
    public ActionMap Actions { get; }
    public Localiser Localiser { get; }

    public float PixelsPerUnit => Math.Min(_screen.Size.X / ReferenceSize.X, _screen.Size.Y / ReferenceSize.Y);
    public Vector2 Size => _screen.Size / PixelsPerUnit;

    /// <summary>Whether an opaque widget fills the screen, to within rounding.</summary>
    public bool HidesWorld => Root.Hides(WholeScreen);

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field == value) return;
            (var previous, field) = (field, value);
            Input.WantsText = value is not null;
            previous?.EndEdit();
        }
    }

    /// <summary>The control that Enter and Space press, and that Tab and the arrows move on from.</summary>
    public Control? KeyFocus => Ring.Current;

    /// <summary>Whether the focus ring is drawn: from the first key that uses it until the pointer goes down.</summary>
    public bool ShowsFocus => Ring.IsShown && Ring.Current is not null;

    /// <summary>The colour of the focus ring, drawn over a wider one of <see cref="FocusOutline"/>.</summary>
    public Color FocusColor { get; set; } = Color.White;

    public Color FocusOutline { get; set; } = Color.Black;

    public float FocusWidth { get; set; } = 6;

    internal PointerRouter Pointer { get; }
    internal FocusRing Ring { get; }

    private SKRect WholeScreen => SKRect.Inflate(Root.CanvasBounds, -0.1f, -0.1f);

    /// <summary>Puts a widget on the canvas, over those of its own layer and under those of higher ones.</summary>
    public void Add(Widget widget, int layer = 0)
    {
        widget.Layer = layer;
        Root.Add(widget);
    }

    public Vector2 FromScreen(Vector2 screenPoint) => new Vector2(screenPoint.X, _screen.Size.Y - screenPoint.Y) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 canvasPoint) =>
        new(canvasPoint.X * PixelsPerUnit, _screen.Size.Y - canvasPoint.Y * PixelsPerUnit);

    /// <summary>The topmost widget that stops the pointer at a point of the canvas.</summary>
    public Widget? HitTest(Vector2 canvasPoint) => Root.HitTest(canvasPoint);

    /// <summary>The topmost shown widget with this name.</summary>
    public Widget? Find(string name) => Root.SelfAndDescendants().LastOrDefault(widget => widget.IsShown && widget.Name == name);

    /// <summary>The topmost shown button that raises this input action.</summary>
    public Button? FindButton(int inputAction) =>
        Root.SelfAndDescendants().OfType<Button>().LastOrDefault(button => button.IsShown && button.InputAction == inputAction);

    /// <summary>Gives this frame's pointer and keys to the controls. At most one button is clicked.</summary>
    public void RouteInput()
    {
        _hasClicked = false;
        Layout();
        if (Input.PointerDown) Ring.Hide();
        LogConsole.Guard(this, static canvas => canvas.Pointer.Route(canvas.Input));
        foreach (var stroke in Input.Keystrokes)
            LogConsole.Guard((canvas: this, stroke), static press => press.canvas.Route(press.stroke));
        if (Ring.IsShown) Ring.Refresh();
    }

    /// <summary>Advances the animations of what is shown, then lays out what changed.</summary>
    public void Update(float deltaTime)
    {
        Layout();
        foreach (var widget in CollectShown())
            if (widget.IsShown) LogConsole.Guard((widget, deltaTime), static frame => frame.widget.Update(frame.deltaTime));
        Layout();
    }

    /// <summary>Brings sizes and places up to date now, for code that cannot wait for the end of the frame.</summary>
    public void Layout()
    {
        Root.Measure(Size);
        Root.Arrange(Vector2.Zero, Size);
    }

    /// <summary>Draws onto a surface as large as the screen.</summary>
    public void Draw(SKCanvas surface)
    {
        Layout();
        _painter.Canvas = surface;
        var depth = surface.Save();
        surface.Scale(PixelsPerUnit);
        // Full-screen windows pile up, and only the topmost is worth painting.
        var lowest = Root.Children.Count - 1;
        while (lowest > 0 && !Root.Children[lowest].Hides(WholeScreen))
            lowest--;
        for (var i = Math.Max(0, lowest); i < Root.Children.Count; i++)
            Root.Children[i].Draw(_painter);
        Ring.Draw(_painter);
        surface.RestoreToCount(depth);
        _painter.Pictures.EndFrame();
    }

    // What a click does shows only later in the frame, so a second one would be meant for a screen that is already gone.
    internal void Work(Button button)
    {
        if (_hasClicked) return;
        _hasClicked = true;
        button.Click();
    }

    private List<Widget> CollectShown()
    {
        _shown.Clear();
        Root.CollectShown(_shown);
        return _shown;
    }

    // A button's own key comes first, but Enter and Space press the control in the ring once it is shown.
    private void Route(Keystroke stroke)
    {
        // A line of its own leaves Enter to the window, and Up and Down to the focus.
        if (Focus is { } field && stroke.Key is not (Key.Escape or Key.Tab)
            && (field.Multiline || stroke.Key is not (Key.Enter or Key.Up or Key.Down)))
        {
            if (field.IsReachable) field.Apply(stroke);
            return;
        }
        if (stroke.Key == Key.None) return;
        Layout();
        var presses = stroke.Key is Key.Enter or Key.Space && !stroke.IsRepeat;
        if (presses && Ring.IsShown && Ring.Press()) return;
        if (!stroke.IsRepeat && ButtonFor(stroke.Key) is { } keyed)
        {
            Work(keyed);
            return;
        }
        // The first Enter or Space shows what it would press, so that it never presses something unseen.
        if (Ring.Offer(stroke) || Ring.Move(stroke)) return;
        if (presses) Ring.Reveal();
    }

    private Button? ButtonFor(Key key)
    {
        var shown = CollectShown();
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i] is Button button && button.Keys.Contains(key) && button.IsReachable) return button;
        return null;
    }
}
