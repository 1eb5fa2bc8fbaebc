/*
 * Shows debug lines in two steps that share one DebugLines: Tick runs the systems that add lines,
 * and Paint projects those lines through the main camera onto the UI canvas. Both check IsEnabled,
 * which the console action flips.
 */
using SkiaSharp;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Debugging;

/// <summary>Draws the debug lines over the world, once they have been switched on from the console.</summary>
public sealed class AiDebugOverlay(Contexts contexts, DebugLines lines, DebugConsole console, GraphicsWorld graphics, UiCanvas ui)
    : IInitializable, ITickable
{
    public const string ToggleAction = "Toggle AI lines";

    private const int UnderTheWindows = -100;
    private const float LineWidth = 3f;

    private readonly Feature _systems = new(
        new NavMeshDebugAiPathSystem(contexts, lines),
        new DebugChaseStateSystem(contexts, lines),
        new DebugPlayerAttackSystem(contexts, lines));

    public void Initialize()
    {
        ui.Add(new Drawing(Paint), UnderTheWindows);
        console.AddAction(ToggleAction, () => lines.IsEnabled = !lines.IsEnabled);
    }

    public void Tick()
    {
        if (lines.IsEnabled)
            _systems.Execute();
    }

    private void Paint(Painter painter, SKRect bounds)
    {
        // Without a main camera there is nothing to project through, so the lines are left out.
        if (!lines.IsEnabled || graphics.MainCamera is not { } camera)
            return;

        foreach (var line in lines.Lines)
        {
            var (from, to) = (camera.WorldToScreen(line.From), camera.WorldToScreen(line.To));
            // A point behind the camera or before its near plane has no usable place on the
            // screen. The whole line is dropped, not cut, so a long one can vanish when just one
            // end passes the camera.
            if (from.Z < camera.Near || to.Z < camera.Near)
                continue;

            // Screen points are converted to the canvas's own coordinates, in which the painter
            // draws.
            var (start, end) = (ui.FromScreen(from.AsVector2()), ui.FromScreen(to.AsVector2()));
            painter.Canvas.DrawLine(start.X, start.Y, end.X, end.Y, painter.Stroke(line.Color, LineWidth));
        }
    }
}
