/*
 * Keeps the list of characters who can be dressed and the id of the chosen one. The list starts
 * with the player, followed by the family in stored order, and grows when a family member spawns.
 * A PreviewCharSelectedSignal changes the choice, and PreviewCharChangedSignal then tells
 * listeners to read it again.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>Someone who can be dressed. The id is also that of their entity in the world.</summary>
public sealed record PreviewCharDto(string Id, string Name, Sprite? Icon);

/// <summary>Knows who can be dressed in the collection, and who is chosen.</summary>
public sealed class PreviewCharController
{
    public const string DefaultCharId = WorldIds.Player;

    private readonly List<PreviewCharDto> _previewChars = [];
    private readonly SignalBus _bus;
    private readonly PlayerStateController _playerState;
    private readonly Sprite? _icon;

    public PreviewCharController(
        SignalBus bus, PlayerStateController playerState, GameStateController gameState, GeneralIcons icons)
    {
        (_bus, _playerState) = (bus, playerState);
        // Null if no sprite has the configured name. It must be set before the characters are
        // created, since their entries take its value.
        _icon = icons.Sprites.FirstOrDefault(sprite => sprite.Name == gameState.State.GameConfig.CharSelectIcon);
        CreatePreviewChars(playerState.PlayerData);
        bus.Subscribe<SpawnFamilyMemberSignal>(OnFamilyMemberSpawned);
        bus.Subscribe<PreviewCharSelectedSignal>(OnCharSelected);
    }

    public IReadOnlyList<PreviewCharDto> PreviewChars => _previewChars;

    /// <summary>
    /// Setting this directly announces nothing; the changed signal is fired in OnCharSelected.
    /// </summary>
    public string CurrentCharId { get; set; } = DefaultCharId;

    private void CreatePreviewChars(ReadonlyPlayerData player)
    {
        _previewChars.Add(new PreviewCharDto(DefaultCharId, "You", _icon));
        for (var i = 0; i < player.FamilyCount; i++)
            Add(player.GetFamily(i));
    }

    /// <summary>
    /// The member must already be in the player's data when this signal arrives, since Add reads
    /// its id and name.
    /// </summary>
    private void OnFamilyMemberSpawned(SpawnFamilyMemberSignal signal) =>
        Add(_playerState.PlayerData.FindFamily(member => member.Id == signal.Id)!);

    private void OnCharSelected(PreviewCharSelectedSignal signal)
    {
        // Stored before the signal is fired, so that listeners who read CurrentCharId get the new
        // character.
        CurrentCharId = signal.CharId;
        _bus.Fire<PreviewCharChangedSignal>();
    }

    private void Add(ReadonlyFamilyMember member) => _previewChars.Add(new PreviewCharDto(member.Id, member.Name, _icon));
}
