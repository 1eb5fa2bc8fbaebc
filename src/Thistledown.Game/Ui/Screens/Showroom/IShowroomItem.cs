using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Screens.Showroom;

/// <summary>What a card on a showroom's shelf shows of its item.</summary>
public interface IShowroomItem
{
    string Id { get; }
    LazyIcon Icon { get; }
    int Price { get; }
    ItemRarity ItemRarity { get; }
    Color RarityColor { get; }
}
