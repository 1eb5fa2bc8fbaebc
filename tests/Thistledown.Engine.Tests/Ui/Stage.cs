/*
 * Wraps an EngineHost for tests: widgets go onto its canvas, input goes into its queue, and Run
 * steps frames of a sixtieth of a second. Click, Drag, Press and Type queue their input and run it
 * themselves, whereas Point only queues a move and needs a Run after it.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

/// <summary>A canvas on a half-size screen, worked through the input queue. Points are canvas units.</summary>
internal sealed class Stage
{
    public Stage(params Widget[] widgets)
    {
        Host.Screen.Size = new(960, 540);
        foreach (var widget in widgets)
            Ui.Add(widget);
        Run();
    }

    /// <summary>A stage whose heavy letters are a real typeface, for widgets whose text must take room.</summary>
    public static Stage WithLetters(params Widget[] widgets)
    {
        var stage = new Stage();
        // Loaded before the widgets are added, so that their first layout already measures real
        // letters.
        using (var font = typeof(Stage).Assembly.GetManifestResourceStream("Heavy.ttf")!) stage.Ui.Fonts.Load(FontFace.Heavy, font);
        foreach (var widget in widgets)
            stage.Ui.Add(widget);
        stage.Run();
        return stage;
    }

    public EngineHost Host { get; } = new(new AssetCatalog());
    public UiCanvas Ui => Host.Ui;
    public InputQueue Queue => Host.Input.Queue;

    public void Run(int frames = 1)
    {
        // The count is a minimum: frames go on until the queue is empty, however many the input
        // takes.
        for (var i = 0; i < frames || !Queue.IsEmpty; i++)
            Host.RunFrame(1 / 60f);
    }

    public void Point(Vector2 point) => Queue.MoveMouse(Ui.ToScreen(point));

    /// <summary>
    /// A drag by nothing, so the press still lasts several frames before the release.
    /// </summary>
    public void Click(Widget widget) => Drag(widget.CanvasCenter, Vector2.Zero);

    public void Drag(Vector2 from, Vector2 by)
    {
        const int steps = 4;
        Point(from);
        Queue.PressMouse();
        for (var step = 1; step <= steps; step++)
        {
            // Moves in quarters: a drag by 100 passes 25, 50 and 75, and the last step lands
            // exactly on the end.
            Point(from + by * step / steps);
            Run();
        }
        Queue.ReleaseMouse();
        Run();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Queue.PressKey(key, modifiers);
        Queue.ReleaseKey(key);
        Run();
    }

    public void Type(string text)
    {
        Queue.Type(text);
        Run();
    }
}
