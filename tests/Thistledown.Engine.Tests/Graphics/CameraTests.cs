/*
 * Checks that a camera's ways of mapping between world and screen agree with one another, first
 * against numbers worked out by hand and then by round trips through a turned and moved camera.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Right_is_right_up_is_up_and_behind_is_negative()
    {
        var camera = _world.Put(new Camera { FieldOfView = 90 });

        // At 90 degrees and depth 10 half the height, 360 pixels, spans 10 units, so 5 units make
        // 180.
        Near.Equal(new(640 + 180, 360 + 360, 10), camera.WorldToScreen(new(5, 10, 10)), 0.01f);
        Assert.Equal(-4, camera.WorldToScreen(new(0, 0, -4)).Z);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void The_matrices_the_screen_points_and_the_rays_agree(float? orthographicSize)
    {
        var camera = _world.Put(new Camera { OrthographicSize = orthographicSize }, new(3, 20, -8));
        camera.Transform.Rotation = Quaternion.Euler(40, 25, 0);
        var point = new Vector3(11, 1, 9);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(screen.AsVector2());

        Near.Equal(point, camera.ScreenToWorld(screen));
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // Maps clip space from -1..1 to pixels; Z is copied from the screen point, so only X and Y
        // are compared.
        Near.Equal(screen, new((clip.AsVector2() / clip.W + Vector2.One) / 2 * camera.PixelSize, screen.Z), 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }
}
