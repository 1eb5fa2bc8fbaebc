/*
 * Renders a model of three balls to an icon and probes single pixels to see which surface is in
 * front, how the model is framed and where its outline lies.
 */
using SkiaSharp;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Tests.Graphics.Modelling;

public sealed class IconPainterTests
{
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };

    [Theory]
    [InlineData(0f, 0xFFFF0000)]
    [InlineData(180f, 0xFF0000FF)]
    public void Shows_the_nearest_visible_surface_filling_the_frame(float yaw, uint middle)
    {
        var ball = Shape.Sphere(1f, sides: 24);
        // Red stands three units in front of blue along Z, so a half turn swaps them. The ninefold
        // ball uses the hidden material: it must neither cover the others nor count in the
        // framing, or the visible ball would shrink away from the edge.
        var mesh = Shape.Merge(ball.Paint(0xFF0000).Move(0, 0, 3), ball.Slot(1), ball.Scale(9f).Slot(2)).ToMesh();
        var model = new SceneObject("Model").At(new Vector3(40f, 5f, 0f))
            .With(new MeshRenderer(mesh, Unlit, Unlit with { Tint = Color.Hex(0x0000FF) }, Material.Hidden));
        var painter = IconPainter.ThreeQuarter with { Yaw = yaw, Pitch = 0f, Size = 100, OutlineWidth = 0.04f };

        using var picture = SKBitmap.FromImage(painter.Render(model));

        Assert.Equal(new SKColor(middle), picture.GetPixel(50, 50));
        Assert.Equal(new SKColor(middle), picture.GetPixel(8, 50));
        Assert.Equal((SKColor)painter.OutlineColor, picture.GetPixel(4, 50));
        Assert.Equal(0, picture.GetPixel(5, 5).Alpha);
    }
}
