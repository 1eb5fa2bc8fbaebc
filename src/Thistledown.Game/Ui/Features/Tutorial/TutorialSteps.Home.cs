/*
 * Makes the steps that lead home over the map, through decorating outside and inside, and to the
 * help window. Teleporting and running to the door await a signal, as their end comes some time
 * after they begin; the others act through a click that fires the matching signal. Steps that rely
 * on a decor window being open or an item being selected are marked as chained, so that a restart
 * does not land in the middle of them.
 */
using Thistledown.Game.Core;

namespace Thistledown.Game.Ui.Features.Tutorial;

// The way home, and decorating the yard and the room.
internal sealed partial class TutorialSteps
{
    private static readonly Arrow ToDoor = new("TutorialDirArrow4", new(354.7716f, 0, 144));

    /// <summary>
    /// The map is offered in the setup, so that its control can be there by the time the player is
    /// to click it.
    /// </summary>
    private TutorialBlock OpenMap() =>
        Move("openMap", "TutorialOpenMap", window.OpenMap, bus.Fire<OpenMapAction>, setup: () => OfferMap(true));

    private TutorialBlock SelectHome() =>
        Move("selectHome", "TutorialSelectHome", window.SelectHome,
            () => bus.Fire(new SelectLocationSignal { LocationId = GameController.HomeLocationId, IsPlayerHere = false }))
            with { MessagePositionY = TutorialMessagePosition.Bottom };

    /// <summary>
    /// The tutorial scene is marked as completed and announced before the move home is requested.
    /// The tutorial then goes on from GameStartSignal, not from the click.
    /// </summary>
    private TutorialBlock TeleportHome() => Step("teleportHome", "TutorialTeleporthome", window.GoHome, () =>
    {
        tutorial.TutorialSceneCompleted();
        bus.Fire<TutorialSceneCompletedSignal>();
        map.DisableCanvasCamera();
        bus.Fire(new ChangeLocationSignal { LocationId = GameController.HomeLocationId });
        window.CloseWindowCommand();
        window.Await<GameStartSignal>(window.OnGameStart);
    }) with { MessagePositionY = TutorialMessagePosition.Top, HideMessage = true };

    private TutorialBlock OpenDecor() =>
        Deed("openDecor", "TutorialOpenOutsideDecor", window.OpenDecor, bus.Fire<OpenOutsideDecorWindowAction>);

    /// <summary>
    /// Name, message and item are arguments, so one method can make several steps; each needs a
    /// name of its own, as analytics knows a step by it.
    /// </summary>
    private TutorialBlock SelectDecorItem(string name, string messageKey, string itemId) =>
        Deed(name, messageKey, window.SelectDecorItem, () => bus.Fire(new ItemSelectedManuallySignal { ItemId = itemId }))
            with { IsChained = true };

    private TutorialBlock PlaceDecorItem() =>
        Deed("placeDecorItem", "TutorialPlaceDecorItem", window.PlaceDecorItem, bus.Fire<PlaceObjectSignal>)
            with { IsChained = true };

    private TutorialBlock CloseDecorWindow() =>
        Deed("closeDecorWindow", null, window.CloseDecorWindow, bus.Fire<CloseDecorUiSignal>) with { IsChained = true };

    private TutorialBlock RunToDoor()
    {
        var walk = Walk("runToDor", "TutorialGoInside", window.RunToDoor, ToDoor, () =>
        {
            OfferMap(false);
            window.Await<HomeRegionChangedSignal>(window.OnChangeRegion);
        });
        // Adds to the ClearAction that Walk made, which runs first; a plain assignment would lose
        // it. The map, withdrawn for the length of the walk, is thus offered again when the next
        // step is shown.
        return walk with { ClearAction = walk.ClearAction + (() => OfferMap(true)) };
    }

    private TutorialBlock OpenInsideDecor() =>
        Deed("openInsideDecor", "TutorialOpenInsideDecor", window.OpenDecor, bus.Fire<OpenInsideDecorWindowAction>)
            with { IsChained = true };

    private TutorialBlock OpenHelpWindow() =>
        Deed("openHelpWindow", "TutorialOpenHelp", window.OpenHelp, bus.Fire<OpenWikiSignal>, setup: bus.Fire<ShowHelpSignal>);

    private void OfferMap(bool isOffered) => bus.Fire(new ShowMapSignal { Enabled = isOffered });
}
