/*
 * Moves a fixed set of notices between an idle list and an active one. An item received takes the
 * last idle notice, hangs it on the panel and loads its icon; the notice goes back when its rise
 * ends, or at once if no icon came. A change of scene puts away those still active. Until PoolRoot
 * is set the idle list is empty, and an item only logs an error.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Hud;

// The "+1" that rises when an item is collected.
public sealed partial class GameGuiContext
{
    private const int NoticePoolSize = 10;

    private readonly List<ReceivedItemNotificationView> _receivedItemViewsPool = new(NoticePoolSize);
    private readonly List<ReceivedItemNotificationView> _receivedItemActiveViews = new(NoticePoolSize);

    /// <summary>Where notices rise, from above its middle.</summary>
    public Widget? ItemNotificationsPanel { get; set; }

    /// <summary>Where idle notices wait. Setting it fills the pool.</summary>
    public Widget? PoolRoot
    {
        get;
        set
        {
            field = value;
            // Active notices count too, so setting the root again while 3 are rising and 7 wait
            // adds none.
            while (_receivedItemViewsPool.Count + _receivedItemActiveViews.Count < NoticePoolSize)
                PutAway(new ReceivedItemNotificationView());
        }
    }

    private void OnItemReceived(ItemReceivedSignal item)
    {
        if (_receivedItemViewsPool is not [.., var notice])
        {
            Log.Err("You ran out of views for item notification");
            return;
        }

        _receivedItemViewsPool.Remove(notice);
        _receivedItemActiveViews.Add(notice);
        ItemNotificationsPanel?.Add(notice);
        notice.Counter.Value = $"+{item.ItemCount}";
        notice.IconLoad = _assets.Load<Sprite>(IconAddresses.InAtlas(item.ItemId), load =>
        {
            if (load.Asset is { } icon) notice.Rise(icon, _tweens).Then(() => PutAway(notice));
            else PutAway(notice);
        });
    }

    private void ResetItemNotices()
    {
        // PutAway takes the notice out of the active list, which is what ends this loop.
        while (_receivedItemActiveViews is [.., var notice])
            PutAway(notice);
    }

    private void PutAway(ReceivedItemNotificationView notice)
    {
        notice.Clear();
        PoolRoot?.Add(notice);
        _receivedItemActiveViews.Remove(notice);
        _receivedItemViewsPool.Add(notice);
    }
}
