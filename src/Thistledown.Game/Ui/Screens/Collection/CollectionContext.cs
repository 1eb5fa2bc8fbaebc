/*
 * Holds the state behind the wardrobe screen: three decor tabs, the family members to choose from,
 * and whether something is loading. A choice of character arrives as PreviewCharSelectedSignal,
 * whoever fired it, and SetActiveChar then marks the matching item. Opening the screen refreshes
 * the characters, turns the preview camera on and fires that signal for the current character;
 * closing turns the camera off.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>The wardrobe: choose someone of the family, and try on, buy and wear skins, hats and faces.</summary>
public sealed class CollectionContext : BaseTabContext
{
    private readonly Contexts _contexts;
    private readonly SignalBus _bus;
    private readonly PreviewCharController _chars;

    public CollectionContext(Contexts contexts, SignalBus bus, PreviewCharController chars, DecorTabServices services)
    {
        (_contexts, _bus, _chars) = (contexts, bus, chars);
        // The tabs must exist before DefaultTabId or the Open methods are used, since these read
        // their ids.
        AddTab(SkinsContext = new SkinsTabContext(services));
        AddTab(HatsTabContext = new HatsTabContext(services));
        AddTab(FaceTabContext = new FaceTabContext(services));
        CreateSelectableChars();
        bus.Subscribe<PreviewCharSelectedSignal>(OnCharSelected);
        bus.Subscribe<ResourceLoadingSignal>(OnResourceLoading);
    }

    public override string Id => "collection";
    public override string DefaultTabId => SkinsContext.Id;

    public SkinsTabContext SkinsContext { get; }
    public HatsTabContext HatsTabContext { get; }
    public FaceTabContext FaceTabContext { get; }
    public BoundCollection<CharSelectionItemContext> CharSelection { get; } = [];

    /// <summary>Something is being loaded onto a character.</summary>
    public Property<bool> IsResourceLoading { get; } = new();

    public void OpenSkins() => this.OpenInnerTab(SkinsContext.Id, _bus);

    public void OpenHats() => this.OpenInnerTab(HatsTabContext.Id, _bus);

    public void OpenFace() => this.OpenInnerTab(FaceTabContext.Id, _bus);

    public void OpenClothes() => this.OpenInnerTab("clothes", _bus);

    protected override void OnOpened()
    {
        // Runs again on each opening to pick up characters that joined since the last one, and
        // comes before the signal so that they have an item to be marked.
        CreateSelectableChars();
        _contexts.SwitchOrbitalCamera(PlayerContext.PreviewCameraId, true);
        // Choosing the same character again takes off whatever was only tried on.
        _bus.Fire(new PreviewCharSelectedSignal { CharId = _chars.CurrentCharId });
    }

    /// <summary>
    /// Undoes the switch made in OnOpened, so the two calls must keep the same camera id.
    /// </summary>
    protected override void OnClosed() => _contexts.SwitchOrbitalCamera(PlayerContext.PreviewCameraId, false);

    private void OnCharSelected(PreviewCharSelectedSignal signal) => SetActiveChar(signal.CharId);

    private void OnResourceLoading(ResourceLoadingSignal signal) => IsResourceLoading.Value = signal.State;

    /// <summary>
    /// Adds an item for each preview character whose id is not yet listed, so repeated calls make
    /// no duplicates and leave existing items, with their bindings, in place. It does not remove
    /// anyone.
    /// </summary>
    private void CreateSelectableChars()
    {
        foreach (var character in _chars.PreviewChars)
        {
            if (CharSelection.All(item => item.CharId != character.Id))
                CharSelection.Add(new CharSelectionItemContext(_bus, character));
        }

        SetActiveChar(_chars.CurrentCharId);
    }

    /// <summary>
    /// Sets the flag on all items, not just the new choice, so the former one is cleared in the
    /// same pass. An id that matches no item leaves nobody selected.
    /// </summary>
    private void SetActiveChar(string charId)
    {
        foreach (var item in CharSelection)
            item.IsSelected.Value = item.CharId == charId;
    }
}
