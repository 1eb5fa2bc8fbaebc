/*
 * Holds what the family tab shows for a mate and two children: the level needed, whether it is
 * reached, whether someone is there, and their name. The commands merely fire a request to create
 * a member. When a member has been created, or the tab opens, Refresh reads the player's data
 * again and fills the three places from it.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Family;

/// <summary>The three places in the family: each locked, waiting for someone, or taken.</summary>
public sealed class FamilyTabContext : BaseTabContext
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(FamilyTabContext));

    private readonly PlayerStateController _playerState;
    private readonly SignalBus _bus;
    private readonly MainThreadDispatcher _dispatcher;

    public FamilyTabContext(
        GameStateController gameState, PlayerStateController playerState, SignalBus bus, MainThreadDispatcher dispatcher)
    {
        (_playerState, _bus, _dispatcher) = (playerState, bus, dispatcher);
        // The needed levels are copied once, and the view uses them as plain numbers.
        var rules = gameState.State.FamilyData;
        (MateLvl, Child1Lvl, Child2Lvl) = (rules.MateLevel, rules.Child1Level, rules.Child2Level);

        // Subscribed for the life of the context, so a newcomer is noticed even while the tab is
        // closed.
        bus.Subscribe<FamilyMemberCreatedSignal>(OnFamilyMemberCreate);
    }

    public override string Id => "family";

    public override string? DefaultTabId => null;

    public int MateLvl { get; }
    public Property<bool> MateAvailable { get; } = new();
    public Property<bool> MateExists { get; } = new();
    public Property<string> MateName { get; } = new("");

    public int Child1Lvl { get; }
    public Property<bool> Child1Available { get; } = new();
    public Property<bool> Child1Exists { get; } = new();
    public Property<string> Child1Name { get; } = new("");

    public int Child2Lvl { get; }
    public Property<bool> Child2Available { get; } = new();
    public Property<bool> Child2Exists { get; } = new();
    public Property<string> Child2Name { get; } = new("");

    public void GetMateCommand()
    {
        AskToName(FamilyMemberType.Mate);
        Log.Info("Fired signal");
    }

    /// <summary>
    /// Both child commands send the same request. Which place the newcomer takes is settled by
    /// Refresh, not by the button pressed.
    /// </summary>
    public void GetChild1Command() => AskToName(FamilyMemberType.Child);

    public void GetChild2Command() => AskToName(FamilyMemberType.Child);

    /// <summary>
    /// The player's level is not watched here, so opening the tab is what picks up levels gained in
    /// the meantime.
    /// </summary>
    protected override void OnOpened() => Refresh();

    // By the next frame the newcomer is in the player's data.
    private void OnFamilyMemberCreate() => _dispatcher.DispatchOnNextFrame(Refresh);

    private void AskToName(FamilyMemberType type) => _bus.Fire(new CreateFamilyMemberSignal { FamilyMemberType = type });

    // The children take their places in the order they came, whatever their ids.
    private void Refresh()
    {
        var player = _playerState.PlayerData;
        var family = Enumerable.Range(0, player.FamilyCount).Select(player.GetFamily).ToList();
        // Filtering keeps the stored order. With a family of child B, mate, child A, the first
        // place goes to B and the second to A.
        var children = family.Where(member => FamilyIds.TypeOf(member.Id) == FamilyMemberType.Child).ToList();
        Refresh(family.Find(member => member.Id == FamilyIds.Mate), MateLvl, MateAvailable, MateExists, MateName);
        // With fewer children ElementAtOrDefault gives null, which marks the place as empty.
        Refresh(children.ElementAtOrDefault(0), Child1Lvl, Child1Available, Child1Exists, Child1Name);
        Refresh(children.ElementAtOrDefault(1), Child2Lvl, Child2Available, Child2Exists, Child2Name);
    }

    private void Refresh(
        ReadonlyFamilyMember? member, int level, Property<bool> available, Property<bool> exists, Property<string> name)
    {
        // The needed level itself counts: at level 5, a place that needs 5 is available.
        available.Value = _playerState.PlayerData.Stats.Level >= level;
        exists.Value = member is not null;
        // An empty place keeps its last name, which the view hides while nobody is there.
        name.Value = member?.Name ?? name.Value;
    }
}
