using Thistledown.Game.Ecs.Content.SpawnTimers;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ui.Screens.Hud;

namespace Thistledown.Harness;

// Picking things up and handing them in, by steering and clicks or keys.
public sealed partial class Playthrough
{
    private const int MostDetours = 12;
    private const float BackAwaySeconds = 0.6f;

    /// <summary>The item on the player's back, if any.</summary>
    public GameEntity? Carried => Hedgehog.hasPickedUpItem ? Hedgehog.pickedUpItem.PickedUpEntity.Value : null;

    /// <summary>Where the baskets of this place stand, nearest first.</summary>
    public List<Vector3> Baskets =>
        [.. World.GetGroup(GameMatcher.DropPoint).Select(each => each.dropPoint.Position).OrderBy(DistanceTo)];

    /// <summary>What is growing back in this place, soonest first.</summary>
    public List<ItemTimerData> PendingRespawns => [.. World.SnapshotTimers(Time).OrderBy(timer => timer.DueTime)];

    /// <summary>The items that wait to be picked up, of one kind or of all, nearest first.</summary>
    public List<GameEntity> Lying(string? itemId = null) =>
    [
        .. World.GetGroup(GameMatcher.ItemId, GameMatcher.Transform)
            .Where(item => item is { isPickedUp: false, isItemCollected: false } && item.itemId.Id == (itemId ?? item.itemId.Id))
            .OrderBy(item => DistanceTo(item.transform.Value.Position)),
    ];

    /// <summary>Brings one item of a kind that grows here to a basket.</summary>
    public void Fetch(string itemId)
    {
        PickUp(itemId);
        HandIn();
    }

    /// <summary>Walks to the nearest item of a kind and takes it, in either pick-up mode. May wait for one to grow.</summary>
    public void PickUp(string itemId)
    {
        WaitUntil(() => Lying(itemId).Count > 0, seconds: 120);
        for (var detours = 0; Carried?.itemId.Id != itemId; detours++)
        {
            if (detours == MostDetours)
                throw new PlaythroughException($"The player could not pick up any {itemId}");

            // Something else was picked up on the way.
            if (Carried is not null)
                Use(HudControls.PutDown);

            WalkTo(Lying(itemId)[0].transform.Value.Position, until: () => Carried is not null || IsOffered(itemId));
            Step();
            if (IsOffered(itemId))
                Use(HudControls.PickUp);
            else if (Carried is null)
                Steer(-Vector2.UnitY, BackAwaySeconds);
        }
    }

    /// <summary>Carries what is on the player's back to the nearest basket.</summary>
    public void HandIn()
    {
        var item = Carried ?? throw new PlaythroughException("The player carries nothing");
        WalkTo(Baskets[0], until: () => Carried is null);
        if (!item.isItemCollected)
            throw new PlaythroughException($"The {item.itemId.Id} landed beside the basket, at {item.transform.Value.Position}");
    }

    private bool IsOffered(string itemId) =>
        Hedgehog.hasPickUpTarget && Hedgehog.pickUpTarget.TargetEntity.Value?.itemId.Id == itemId;
}
