/*
 * Labels connected walkable nodes with region numbers, then uses those labels for nearest-node
 * lookups and an A* search. Only FindRegions reads the grid's values, so it must run again after
 * they change, or the other methods keep answering from the old ground. Neighbours are indexed
 * without bounds checks, which relies on the grid's rim being blocked.
 */
using System.Runtime.InteropServices;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Navigation;

/// <summary>Searches the walkable nodes of a grid: those whose value is not negative.</summary>
internal sealed class PathFinder
{
    public const int NoNode = -1;

    private const int Blocked = 0;
    private const int AnyRegion = -1;

    private readonly ValueGrid _grid;
    private readonly int[] _regions;
    private readonly Visit[] _visits;
    private readonly PriorityQueue<int, float> _open = new();
    /// <summary>
    /// Scratch shared by FindRegions and Search, so either call overwrites the chain that Search
    /// last returned.
    /// </summary>
    private readonly List<int> _nodes = [];
    private int _search;

    public PathFinder(ValueGrid grid)
    {
        _grid = grid;
        _regions = new int[grid.Values.Length];
        _visits = new Visit[grid.Values.Length];
        FindRegions();
    }

    public int RegionOf(int node) => node == NoNode ? Blocked : _regions[node];

    /// <summary>Numbers the stretches of ground within which a walker can get anywhere.</summary>
    public void FindRegions()
    {
        Array.Fill(_regions, Blocked);
        for (int seed = 0, region = Blocked; seed < _regions.Length; seed++)
        {
            if (_regions[seed] != Blocked || _grid.Values[seed] < 0f) continue;
            _regions[seed] = ++region;
            _nodes.Clear();
            _nodes.Add(seed);
            // The list is also the queue of the flood fill: it grows while it is walked, and the
            // loop ends once no open neighbour is left unnumbered.
            for (var i = 0; i < _nodes.Count; i++)
            {
                var node = _nodes[i];
                foreach (var next in (ReadOnlySpan<int>)[node - 1, node + 1, node - _grid.Columns, node + _grid.Columns])
                {
                    if (_regions[next] != Blocked || _grid.Values[next] < 0f) continue;
                    _regions[next] = region;
                    _nodes.Add(next);
                }
            }
        }
    }

    public int NearestNode(Vector2 point, int region = AnyRegion)
    {
        var (column, row) = _grid.CellOf(point);
        var (best, bestDistance) = (NoNode, float.PositiveInfinity);
        // A node in a ring is at least ring - 1 spacings away, so the search stops when that alone
        // cannot beat the best. With spacing 1 and a best of 1.4, ring 2 is still searched and
        // ring 3 is not.
        for (var ring = 0; ring < Math.Max(_grid.Columns, _grid.Rows) && (ring - 1) * _grid.Spacing < bestDistance; ring++)
        {
            for (var y = Math.Max(row - ring, 0); y <= Math.Min(row + ring, _grid.Rows - 1); y++)
            {
                // The ring's top and bottom rows are walked in full, the rows between only at
                // their two ends. Ring 0 takes the first case, so the stride is never 0.
                var stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    var node = y * _grid.Columns + x;
                    if (x < 0 || x >= _grid.Columns || _regions[node] == Blocked) continue;
                    if (region != AnyRegion && _regions[node] != region) continue;
                    var distance = Vector2.Distance(_grid.PointOf(node), point);
                    if (distance < bestDistance) (best, bestDistance) = (node, distance);
                }
            }
        }

        return best;
    }

    /// <summary>The shortest chain of nodes between two of one region, valid until the next call.</summary>
    public ReadOnlySpan<int> Search(int start, int end)
    {
        // Counting up before the first use keeps untouched visits, stamped 0, from passing as part
        // of this search.
        _search++;
        _open.Clear();
        Reach(start, NoNode, 0f, end);
        while (_open.TryDequeue(out var node, out _) && node != end)
        {
            // A node is queued again whenever a cheaper way to it turns up; the costlier entries
            // surface later and are dropped here.
            if (_visits[node].IsSettled) continue;
            _visits[node].IsSettled = true;
            for (var down = -_grid.Columns; down <= _grid.Columns; down += _grid.Columns)
            {
                for (var across = -1; across <= 1; across++)
                {
                    // A diagonal step may not cut a blocked corner.
                    var next = node + down + across;
                    if (_regions[next] == Blocked || _regions[node + down] == Blocked || _regions[node + across] == Blocked)
                        continue;
                    Reach(next, node, _visits[node].Cost + Distance(node, next), end);
                }
            }
        }

        _nodes.Clear();
        // Follows the links back from the end, so both nodes must share a region: an end that was
        // not reached holds no link from this search.
        for (var node = end; node != NoNode; node = _visits[node].From) _nodes.Add(node);
        _nodes.Reverse();
        return CollectionsMarshal.AsSpan(_nodes);
    }

    private void Reach(int node, int from, float cost, int end)
    {
        if (_visits[node].Search == _search && _visits[node].Cost <= cost) return;
        _visits[node] = new Visit(_search, from, cost, IsSettled: false);
        // The straight distance to the end never exceeds the way still to go, so the first time
        // the end is dequeued its chain is the shortest.
        _open.Enqueue(node, cost + Distance(node, end));
    }

    private float Distance(int from, int to) => Vector2.Distance(_grid.PointOf(from), _grid.PointOf(to));

    /// <summary>Stamped with its search, so nothing has to be cleared between searches.</summary>
    private record struct Visit(int Search, int From, float Cost, bool IsSettled);
}
