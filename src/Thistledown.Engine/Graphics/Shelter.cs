namespace Thistledown.Engine.Graphics;

/// <summary>A space with light of its own and no weather, for every camera within <paramref name="radius"/> of it.</summary>
public sealed class Shelter(float radius, Atmosphere air) : Drawable<Shelter>
{
    internal Atmosphere Air => air;

    internal bool Holds(Camera camera) => Vector3.Distance(camera.Transform.Position, Transform.Position) < radius;

    private protected override List<Shelter> ListIn(GraphicsWorld world) => world.Shelters;
}
