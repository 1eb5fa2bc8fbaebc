using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ui.Features.CircleTransition;
using Thistledown.Game.Ui.Features.Decoration;

namespace Thistledown.Harness;

// Decorating the home, by pointer.
public sealed partial class Playthrough
{
    public GameEntity Decoration(string itemId) =>
        World.GetEntityWithId(itemId) ?? throw new PlaythroughException($"There is no {itemId} in the world");

    /// <summary>Where on the canvas a point of the world is seen.</summary>
    public Vector2 OnCanvas(Vector3 point) => Ui.FromScreen(Camera.WorldToScreen(point).AsVector2());

    /// <summary>Clicks a control that sets off the circle transition, and waits until the screen is uncovered.</summary>
    public void ClickAndPassTransition(string name)
    {
        var isCovered = Get<CircleTransitionUIContext>().IsEnabled;
        Click(name);
        WaitUntil(() => isCovered.Value);
        WaitUntil(() => !isCovered.Value);
    }

    /// <summary>Clicks an item's card in the decoration window, which opens place mode.</summary>
    public void ChooseDecoration(string itemId) => ClickAndPassTransition(DecorationControls.Card(itemId));

    public void DragDecoration(string itemId, Vector3 to)
    {
        Drag(OnCanvas(Decoration(itemId).position.Value), OnCanvas(to));
        // Overlaps are found at the next fixed step.
        Wait(0.2f);
    }

    /// <summary>Keeps the mouse button down on a control.</summary>
    public void Hold(string name, float seconds)
    {
        Queue.MoveMouse(Ui.ToScreen(Reach(control => IsCalled(control, name), name).CanvasCenter));
        Queue.PressMouse();
        Wait(seconds);
        Queue.ReleaseMouse();
        Deliver();
    }
}
