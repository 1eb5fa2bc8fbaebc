using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Debugging.Utilities;

namespace Thistledown.Game.Debugging.Scripts;

/// <summary>A line in the world that a script lays anew in every frame in which it should be seen.</summary>
internal sealed class DebugLine : Script
{
    private int _drawnInFrame = -1;
    private MeshRenderer _renderer = null!;

    /// <summary>Makes a line that lives as long as <paramref name="owner"/> does.</summary>
    public static DebugLine Under(SceneObject owner, Color color)
    {
        var line = new DebugLine { _renderer = LineMesh.Renderer(color, (Vector3.Zero, Vector3.Forward)) };
        owner.With(new SceneObject(nameof(DebugLine)).With(line, line._renderer));
        return line;
    }

    public void Draw(Vector3 from, Vector3 to)
    {
        _drawnInFrame = Clock.Frame;
        Transform.Position = from;
        Transform.LookAt(to);
        Transform.LocalScale = new Vector3(1, 1, Vector3.Distance(from, to)) / Transform.Parent!.Scale;
    }

    protected override void OnLateUpdate() => _renderer.Enabled = _drawnInFrame == Clock.Frame;
}
