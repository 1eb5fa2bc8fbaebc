/*
 * Tells the physics world at start-up which layers may meet; each call names one layer and then
 * its partners.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Physics;

namespace Thistledown.Game.Core;

/// <summary>Whose triggers notice whom. Nobody meets the ground.</summary>
public sealed class LayerTable(PhysicsWorld physics) : IInitializable
{
    public void Initialize()
    {
        physics.LetMeet(Layers.Items, Layers.Player);
        physics.LetMeet(Layers.Zones, Layers.Player);
        physics.LetMeet(Layers.Trash, Layers.Player);
        physics.LetMeet(Layers.Camera, Layers.HouseWalls, Layers.Obstacles);

        // Shared by placed objects and trash, which are blocked by the same things. Rugs are left
        // out, so furniture can stand on them.
        ReadOnlySpan<int> inTheWay = [Layers.SelectionLayer, Layers.Trash, Layers.Obstacles, Layers.HouseWalls, Layers.Zones];
        physics.LetMeet(Layers.SelectionLayer, inTheWay);
        physics.LetMeet(Layers.Trash, inTheWay);
        physics.LetMeet(Layers.Rugs, Layers.Rugs);
    }
}
