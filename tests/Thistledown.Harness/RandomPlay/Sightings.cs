/*
 * Counts what random players come across, by kind and then by name, over as many games as share
 * the instance. Watch fills the counts from a game's signals and has to be called again for each
 * new engine, while Moves adds the controls it picks. MissedWindows sets the window types found by
 * reflection against the names counted, so a new window class is covered without a list to keep
 * up.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.Ecs.Content;
using Thistledown.Game.State.Player;
using Thistledown.Game.Ui.Features.Decoration;
using Thistledown.Game.Ui.Framework;
using Thistledown.Game.Ui.Screens.Hud;
using Thistledown.Game.Ui.Screens.PlayerWindow;

namespace Thistledown.Harness.RandomPlay;

/// <summary>Where random players have been and what they have clicked: the proof that they really get about.</summary>
public sealed class Sightings
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _counts = [];

    /// <summary>The windows that nobody has opened. The heads-up display is open from the start.</summary>
    public IEnumerable<string> MissedWindows => typeof(BaseWindowContext).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseWindowContext)) && !type.IsAbstract && type != typeof(GameGuiContext))
        .Select(type => type.Name)
        .Except(Of("Windows").Keys);

    /// <summary>
    /// Gives one line for each kind, sorted by name, such as "Controls: Map 2, Ok 3".
    /// </summary>
    public override string ToString() => string.Join('\n', _counts.Select(kind =>
        $"{kind.Key}: {string.Join(", ", kind.Value.Select(seen => $"{seen.Key} {seen.Value}"))}"));

    /// <summary>
    /// Things are told apart by their text alone, so an enum value and a string that read the same
    /// share a count.
    /// </summary>
    internal void Add(string kind, object what) => Of(kind)[$"{what}"] = Of(kind).GetValueOrDefault($"{what}") + 1;

    internal void Watch(Playthrough game)
    {
        var bus = game.Get<SignalBus>();
        // MissedWindows compares these names with Type.Name, so both must keep the same form.
        bus.Subscribe<WindowOpenedSignal>(signal => Add("Windows", signal.WindowContext!.GetType().Name));
        bus.Subscribe<TabOpenedSignal>(signal => Add("Tabs", signal.Id));
        bus.Subscribe<CompleteSceneLoadSignal>(() => Add("Places", game.SceneName));
        bus.Subscribe<HomeRegionChangedSignal>(signal => Add("Places", signal.RegionType));
        bus.Subscribe<OpenDecorationUiAction>(signal => Add("Decorating", signal.UiType));
        bus.Subscribe<ItemReceivedSignal>(signal => Add("Gathered", signal.ItemId));
    }

    /// <summary>
    /// An unknown kind gets an empty entry, even when it is only being read.
    /// </summary>
    private SortedDictionary<string, int> Of(string kind) => _counts.TryGetValue(kind, out var seen) ? seen : _counts[kind] = [];
}
