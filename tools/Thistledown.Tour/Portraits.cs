using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Tour;

internal static class Portraits
{
    /// <summary>
    /// Puts the interface away and looks the hedgehog in the face, from nearer than any of the game's own cameras comes.
    /// </summary>
    public static void SitForPortrait(this Playthrough game, Vector3 eye, float aimHeight, float fieldOfView)
    {
        var hedgehog = game.Hedgehog.transform.Value;
        var lens = new Camera { FieldOfView = fieldOfView, CullingMask = game.Camera.CullingMask };
        var camera = new SceneObject("Portrait").With(lens);
        game.Engine.Scenes.Active!.Add(camera.At(hedgehog.Position + hedgehog.Rotation * eye));
        camera.Transform.LookAt(hedgehog.Position + Vector3.Up * aimHeight);
        foreach (var window in game.Engine.Ui.Root.Children)
            window.Opacity = 0f;
    }
}
