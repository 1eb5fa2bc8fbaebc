/*
 * Turns a tap on a placed object into a short offer to move it or put it away. A tap casts a ray
 * from the mode's camera, and a hit on a linked object stores its id, raises a timed flag and
 * starts a routine that keeps the buttons above it. The two commands act on the stored id and
 * announce the result on the signal bus, where the page owning the item responds. Tap handling
 * runs only between OnShow and OnHide.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.Decoration;

// A tap on a placed object offers, for a moment, to move it or to put it away.
public sealed partial class DecorationUiContext
{
    private const float OfferSeconds = 3f;
    private const float OfferLift = 32f;

    private static readonly Vector2 OfferMargin = new(24f);

    /// <summary>
    /// Set by OnOpenWindow before taps are subscribed, since OnTap and the button routine both need
    /// it.
    /// </summary>
    private Camera _cam = null!;
    private Routine? _updateLabelPosHandle;

    /// <summary>Kept just above the tapped object.</summary>
    public Widget? SelectBtn { get; set; }

    public TimedFlag IsSelectEnabled { get; } = new(routines, OfferSeconds);

    public Property<string> ManuallySelectedId { get; } = new("");

    public void OnManualSelectCommand()
    {
        Bus.Fire(new ItemSelectedManuallySignal { ItemId = ManuallySelectedId.Value });
        IsSelectEnabled.Lower();
    }

    public void OnPutAwayCommand()
    {
        // Does nothing if the object is already gone from the world; the signal below still clears
        // the item from its page.
        contexts.game.GetEntityWithId(ManuallySelectedId.Value)?.isDestroyed = true;
        Bus.Fire(new ItemRemovedManuallySignal { ItemId = ManuallySelectedId.Value });
        IsSelectEnabled.Lower();
        // Comes after the signal, because the page's handler is what takes the item out of the
        // data being counted.
        UpdateCounter();
    }

    private void SubscribeTouch()
    {
        // Keeps a single subscription when OnShow runs twice in a row; removing a handler that is
        // not attached has no effect.
        UnsubscribeTouch();
        touch.OnTap += OnTap;
    }

    private void UnsubscribeTouch() => touch.OnTap -= OnTap;

    private void OnTap()
    {
        // No page of the landscape could take an object back.
        if (touch.TouchOverUI || UiType.Value == DecorationUiType.Landscape)
            return;

        var ray = _cam.ScreenToRay(touch.CurrentPos.AsVector2());
        // Goes on only if the ray meets a collider whose owner is linked to an entity that has an
        // id and is flagged as an outside object.
        if (!physics.Raycast(ray, CameraGestureTest.RayLength, DecorationEntities.Mask, out var hit)
            || hit.Collider.Owner.GetLinkedEntity<GameEntity>() is not { isOutsideObject: true, hasId: true } tapped)
            return;

        // Lowered first, so that the offer springs up anew over another object.
        IsSelectEnabled.Lower();
        ManuallySelectedId.Value = tapped.id.Id;
        // Raised before the routine starts, because its loop ends at once while the flag is down.
        IsSelectEnabled.Raise();
        // The old routine would see the flag raised again and carry on, and two routines would
        // pull the buttons to different objects.
        _updateLabelPosHandle?.Stop();
        // Takes X and Z from the object's position and Y from the top of its collider, so the
        // buttons clear tall and low objects alike.
        var top = tapped.transform.Value.Position with { Y = hit.Collider.WorldBounds.Max.Y };
        _updateLabelPosHandle = routines.Start(KeepButtonsOver(top));
    }

    private IEnumerable<Wait> KeepButtonsOver(Vector3 point)
    {
        // Ends by itself when the offer is lowered or expires, or when the widget has no canvas.
        while (IsSelectEnabled.Value && SelectBtn?.Canvas is { } canvas)
        {
            var half = SelectBtn.Size / 2;
            // Recomputed each frame, so it follows the camera. Lifting the centre by half the
            // height plus OfferLift leaves 32 units between the point and the lower edge.
            var over = canvas.FromScreen(_cam.WorldToScreen(point).AsVector2()) - Vector2.UnitY * (half.Y + OfferLift);
            // Keeps the whole widget on the canvas with a 24 unit margin. On a 1920 by 1080 canvas
            // a 400 by 200 widget has its centre held to 224..1696 across and 124..956 down.
            SelectBtn.CenterOn(Vector2.Clamp(over, half + OfferMargin, canvas.Size - half - OfferMargin));
            yield return Wait.Frame;
        }
    }
}
