using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Debugging.Utilities;

/// <summary>Draws a white grid of unit cells on its object's ground plane. The two far edges are left open.</summary>
public sealed class GridMesh : Script
{
    public int GridSize { get; init; }

    protected override void OnCreate() => Owner.Add(LineMesh.Renderer(Color.White, Lines()));

    private IEnumerable<(Vector3, Vector3)> Lines()
    {
        for (var i = 0; i < GridSize; i++)
        {
            yield return (new(i, 0, 0), new(i, 0, GridSize));
            yield return (new(0, 0, i), new(GridSize, 0, i));
        }
    }
}
