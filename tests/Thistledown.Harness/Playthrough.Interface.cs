using SkiaSharp;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Harness;

// The mouse and the keyboard. Everything goes through the input queue and the real hit test.
public sealed partial class Playthrough
{
    /// <summary>Long enough for a window to pop in, or for the circle transition to pass.</summary>
    private const float ControlPatienceSeconds = 3;

    private const int DragSteps = 8;

    /// <summary>The words of every label on screen, covered or not.</summary>
    public IReadOnlyList<string> Texts => [.. Shown<Label>().Select(label => label.Words)];

    private UiCanvas Ui => Engine.Ui;
    private InputQueue Queue => Engine.Input.Queue;

    public IEnumerable<T> Shown<T>() where T : Widget => ShownWithin(Ui.Root, []).OfType<T>();

    public bool Sees(string words) => Texts.Contains(words);

    /// <summary>Whether a control with this name, or with these words on it, could be clicked now.</summary>
    public bool CanClick(string nameOrWords) =>
        Shown<Control>().Any(control => IsCalled(control, nameOrWords) && control.IsReachable);

    /// <summary>Clicks a control by its name (a button's is its caption's key) or by the words on it.</summary>
    public void Click(string nameOrWords) => Click(Reach(control => IsCalled(control, nameOrWords), nameOrWords).CanvasCenter);

    /// <summary>Clicks one control after another, then lets the last window settle.</summary>
    public void ClickThrough(params string[] controls)
    {
        foreach (var control in controls)
            Click(control);

        Wait(1);
    }

    /// <summary>Clicks the button that raises an input action.</summary>
    public void Click(int inputAction) =>
        Click(Reach(control => (control as Button)?.InputAction == inputAction, $"input action {inputAction}").CanvasCenter);

    public void Click(Control wanted) => Click(Reach(control => control == wanted, $"{wanted}").CanvasCenter);

    /// <summary>Presses a control as the player would: by a click, or with only a keyboard by its key or the ring.</summary>
    public void Use(string nameOrWords) => Use(Reach(control => IsCalled(control, nameOrWords), nameOrWords));

    /// <summary>Presses the button that raises an input action, as the player would.</summary>
    public void Use(int inputAction) =>
        Use(Reach(control => (control as Button)?.InputAction == inputAction, $"input action {inputAction}"));

    /// <summary>Clicks a point of the canvas, whatever lies there.</summary>
    public void Click(Vector2 canvasPoint)
    {
        if (_options.ByKeys)
            throw new PlaythroughException($"A player with only a keyboard cannot click at {canvasPoint}");
        Queue.MoveMouse(Ui.ToScreen(canvasPoint));
        Queue.PressMouse();
        Queue.ReleaseMouse();
        Deliver();
    }

    public void Drag(Vector2 fromCanvasPoint, Vector2 toCanvasPoint)
    {
        Queue.MoveMouse(Ui.ToScreen(fromCanvasPoint));
        Queue.PressMouse();
        for (var step = 1; step <= DragSteps; step++)
        {
            Queue.MoveMouse(Ui.ToScreen(Vector2.Lerp(fromCanvasPoint, toCanvasPoint, (float)step / DragSteps)));
            Deliver();
        }

        Queue.ReleaseMouse();
        Deliver();
    }

    public void Type(string text)
    {
        Queue.Type(text);
        Deliver();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Queue.PressKey(key, modifiers);
        Queue.ReleaseKey(key);
        Deliver();
    }

    /// <summary>Fails if a text on screen overflows its box or shows a raw key. Every click and key press checks this.</summary>
    public void CheckTexts()
    {
        var faults = Shown<Label>().Select(FaultOf).OfType<string>().ToList();
        if (faults.Count > 0)
            throw new PlaythroughException($"In {Engine.Localiser.Language.Value}:\n{string.Join('\n', faults)}");
    }

    /// <summary>What the interface allocates in its median frame, drawing included. The first few fill its caches.</summary>
    public long BytesOfAnInterfaceFrame()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var (canvas, bytes) = (surface.Canvas, new long[90]);
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Engine.Input.BeginFrame();
            Ui.RouteInput();
            Ui.Update(_options.FrameSeconds);
            Ui.Draw(canvas);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes.Order().ElementAt(bytes.Length / 2);
    }

    // A control without a key of its own is reached as a keyboard player reaches it: Tab takes the ring round to it.
    private void Use(Control control)
    {
        if (!_options.ByKeys)
        {
            Click(control.CanvasCenter);
            return;
        }

        if (control is Button { Keys: [var key, ..] })
        {
            Press(key);
            return;
        }

        for (var tabs = Shown<Control>().Count() + 1; Ui.KeyFocus != control; tabs--)
        {
            if (tabs == 0)
                throw new PlaythroughException($"Tab never takes the ring to {control}, which has no key of its own");
            Press(Key.Tab);
        }

        Press(Key.Enter);
    }

    private static List<Widget> ShownWithin(Widget widget, List<Widget> found)
    {
        found.Add(widget);
        for (var i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i].IsShown) ShownWithin(widget.Children[i], found);
        return found;
    }

    private static bool IsCalled(Control control, string nameOrWords) =>
        control.Name == nameOrWords
        || control.SelfAndDescendants().OfType<Label>()
            .Any(label => label.IsShown && label.Words == nameOrWords && ControlOf(label) == control);

    private static Control? ControlOf(Widget? widget) => widget is null ? null : widget as Control ?? ControlOf(widget.Parent);

    private string? FaultOf(Label label) =>
        label.Text.MissingKey(Engine.Localiser) is { } key ? $"the key \"{key}\" has no text"
        : label.Overflows ? $"{label} does not fit {label.Size.X:0} by {label.Size.Y:0}"
        : null;

    private Control Reach(Func<Control, bool> isWanted, string description)
    {
        for (var framesLeft = FramesIn(ControlPatienceSeconds); framesLeft > 0; framesLeft--, Step())
        {
            var wanted = Shown<Control>().Where(isWanted).Reverse().ToList();
            if ((wanted.Find(control => control.IsReachable) ?? wanted.Find(ScrollsIntoReach)) is { } found) return found;
        }

        var why = Shown<Control>().LastOrDefault(isWanted) switch
        {
            null => $"it is not on screen, where there are: {string.Join(", ", Shown<Control>())}",
            { IsInteractive: false } => "it is disabled",
            var control => $"it is covered by {Ui.HitTest(control.CanvasCenter)}",
        };
        throw new PlaythroughException($"Cannot click {description}: {why}");
    }

    private static bool ScrollsIntoReach(Control control)
    {
        for (var around = control.Parent; around is not null; around = around.Parent)
            if (around is ScrollView { IsReachable: true } scroll) scroll.Center(control, seconds: 0);
        return control.IsReachable;
    }

    private void Deliver()
    {
        if (_options.ChecksTexts) CheckTexts();
        do Step();
        while (!Queue.IsEmpty);
        if (_options.ChecksTexts) CheckTexts();
    }
}
