namespace Thistledown.Game.Ui.Screens.Markers;

/// <summary>The eye and the things that are marked, in one game; the controller gives them markers once it is there.</summary>
public sealed class MapRegistry
{
    private readonly List<MapElement> _elements = [];

    public event Action<MapElement>? ElementAdded;

    public event Action<MapElement>? ElementRemoved;

    public MapPlayer? Player { get; private set; }

    public IReadOnlyList<MapElement> Elements => _elements;

    public void RegisterPlayer(MapPlayer player) => Player = player;

    public void UnregisterPlayer(MapPlayer player)
    {
        if (Player == player) Player = null;
    }

    public void RegisterElement(MapElement element)
    {
        _elements.Add(element);
        ElementAdded?.Invoke(element);
    }

    public void UnregisterElement(MapElement element)
    {
        if (_elements.Remove(element)) ElementRemoved?.Invoke(element);
    }
}
