using System.Numerics;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Tour.Shots;

internal sealed class HedgehogShots : IShotList
{
    private static readonly Vector3 PortraitEye = new(1.3f, 1.6f, 5.6f);

    public IEnumerable<Shot> Shots =>
    [
        new("hedgehog", Saves.AfterTutorial, game =>
        {
            game.TravelTo("Glade");
            game.Face(game.Position - Vector3.Forward);
            StepUpClose(game);
        }),
    ];

    // None of the game's own cameras comes this near, so the portrait brings one.
    private static void StepUpClose(Playthrough game)
    {
        var hedgehog = game.Hedgehog.transform.Value;
        var camera = new SceneObject("Portrait").With(new Camera { FieldOfView = 34f, CullingMask = game.Camera.CullingMask });
        game.Engine.Scenes.Active!.Add(camera.At(hedgehog.Position + hedgehog.Rotation * PortraitEye));
        camera.Transform.LookAt(hedgehog.Position + Vector3.Up * 1.05f);
    }
}
