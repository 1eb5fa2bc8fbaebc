/*
 * Ties widget properties to bindable values in chained calls. Nearly all of them go through Bind,
 * which hands a callback to Widget.Follow; that runs it at once, again at each change, and
 * unsubscribes when the widget is destroyed. FadesWith also steps on the widget's Updated event,
 * and Listing keeps its rows between changes in a captured list.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>Bindings that chain. Each applies at once and ends with its widget.</summary>
public static class WidgetBindings
{
    extension<T>(T widget) where T : Widget
    {
        public T Bind<TValue>(IBindable<TValue> source, Action<T, TValue> apply) =>
            widget.With(w => w.Follow(source, value => apply(w, value)));

        // Overwrites Visible, so two such bindings on one widget do not combine: the source that
        // changed last decides.
        public T VisibleWhen(IBindable<bool> condition) => widget.Bind(condition, (w, value) => w.Visible = value);

        public T HiddenWhen(IBindable<bool> condition) => widget.VisibleWhen(condition.Not());

        public T EnabledWhen(IBindable<bool> condition) => widget.Bind(condition, (w, value) => w.Enabled = value);

        public T ShiftedRight(IBindable<float> x) => widget.Bind(x, Setters.RectTransformXBinding);

        public T ShiftedUp(IBindable<float> y) => widget.Bind(y, Setters.RectTransformYBinding);

        /// <summary>Restarts an animation whenever a condition turns true.</summary>
        public T Plays(TweenAnimation animation, IBindable<bool> condition) =>
            widget.Bind<T, bool>(condition, Setters.TweenPlayBinding(animation));

        /// <summary>Fades in and out with a condition, and is not visible once it has faded out.</summary>
        public T FadesWith(IBindable<bool> condition, float seconds)
        {
            // Starts at the end that matches the condition, so a widget built while it is true
            // shows at full opacity without fading in.
            var fade = new Transition(seconds) { Value = condition.Value ? 1 : 0 };
            (widget.Visible, widget.Opacity) = (condition.Value, fade.Value);
            widget.Updated += deltaTime =>
            {
                // Takes the condition rather than false, since a finished fade in must leave the
                // widget visible.
                if (fade.Advance(condition.Value, deltaTime)) widget.Visible = condition.Value;
                widget.Opacity = fade.Value;
            };
            // Only ever turns Visible on. A hidden widget gets no Updated, so the fade in could
            // not start without this; on false the widget must stay visible until the fade out
            // ends.
            return widget.Bind(condition, (w, value) => w.Visible |= value);
        }

        /// <summary>Keeps one child for each item, in order. An item that stays keeps its widget.</summary>
        public T Listing<TItem>(IBindable<IReadOnlyList<TItem>> items, Func<TItem, Widget> view)
        {
            List<(TItem Item, Widget View)> rows = [];
            return widget.Bind(items, (parent, current) =>
            {
                // The old rows become the pool to reuse from. With A, B, C shown and C, A
                // arriving, C moves to index 0, A to index 1, and B is left over and destroyed.
                var spare = rows;
                rows = new(current.Count);
                foreach (var item in current)
                {
                    var kept = spare.FindIndex(row => EqualityComparer<TItem>.Default.Equals(row.Item, item));
                    rows.Add(kept >= 0 ? spare[kept] : (item, view(item)));
                    // A row is used up once matched, so equal items in the list each get a widget
                    // of their own.
                    if (kept >= 0) spare.RemoveAt(kept);
                    // Insert first takes a kept widget out of its old place, so this also
                    // reorders. Rows fill the parent's first indexes, ahead of other children and
                    // regardless of Layer.
                    parent.Insert(rows.Count - 1, rows[^1].View);
                }
                foreach (var row in spare)
                    row.View.Destroy();
            });
        }

        /// <summary>Keeps one child for the current item, and none while there is no item.</summary>
        public T Showing<TItem>(IBindable<TItem?> item, Func<TItem, Widget> view) where TItem : class =>
            widget.Listing(item.Select(IReadOnlyList<TItem> (current) => current is null ? [] : [current]), view);
    }

    extension<T>(T widget) where T : Widget, IColored
    {
        // Sets the color once and leaves no subscription, unlike the bound overload.
        public T Colored(Color color) => widget.With(w => w.Color = color);

        public T Colored(IBindable<Color> color) => widget.Bind(color, Setters.UiTextColorSetter);

        public T ColoredWhen(IBindable<bool> condition, Color active, Color inactive, params Label[] others) =>
            widget.Bind<T, bool>(condition, Setters.UiTextBoolColorSwitcher(active, inactive, others));

        // Only the condition is subscribed to here; both color sources go to the switcher as they
        // are.
        public T ColoredWhen(IBindable<bool> condition, IBindable<Color> enabled, IBindable<Color> disabled) =>
            widget.Bind<T, bool>(condition, Setters.GraphicColorSwitcher(enabled, disabled));
    }
}
