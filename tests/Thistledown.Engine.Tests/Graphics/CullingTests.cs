/*
 * Checks two ways of skipping drawing: a camera view that rejects boxes by frustum, distance and
 * layer, and a user interface that hides the world when it covers the screen completely.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Tests.Ui;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Graphics;

public sealed class CullingTests
{
    private const int NearLayer = 1;
    private const int HiddenLayer = 2;

    [Theory]
    [InlineData(20, 0, 0, true)]
    [InlineData(-20, 0, 0, false)]
    [InlineData(20, 18, 0, true)]
    [InlineData(20, 22, 0, false)]
    [InlineData(903, 0, 0, false)]
    [InlineData(31, 0, NearLayer, true)]
    [InlineData(33, 0, NearLayer, false)]
    [InlineData(20, 0, HiddenLayer, false)]
    public void A_box_is_seen_while_any_of_it_is_in_view_and_in_range(float ahead, float aside, int layer, bool isSeen)
    {
        using var world = new TestWorld();
        var camera = world.Put(new Camera { CullingMask = LayerMask.All.Without(HiddenLayer) }, new(0, 50, 0));
        // Looking along X makes the box's X its distance ahead and its Z its distance aside.
        camera.Transform.Forward = Vector3.Right;
        // The box centred at 31 still reaches this limit, while the one at 33 lies wholly beyond
        // it.
        camera.LayerCullDistances[NearLayer] = 30;

        Assert.Equal(isSeen, new CameraView(camera).Sees(Bounds.Around(new(ahead, 50, aside), new(2)), layer));
    }

    [Fact]
    public void Only_a_solid_widget_over_the_whole_screen_hides_the_world()
    {
        var cover = new Panel(new BoxStyle(Color.Black, Radius: 0));
        var window = new Widget(cover);
        var stage = new Stage(window);
        Assert.True(stage.Ui.HidesWorld);

        Action[] openings =
        [
            () => window.Visible = false,
            () => window.Opacity = 0.9f,
            () => window.Scale = 0.9f,
            () => window.Offset = Vector2.UnitX,
            () => cover.Color = Color.Black.WithAlpha(0.5f),
        ];
        // Each opening must uncover the world by itself, so the window is reset first. The reset
        // leaves the cover's colour alone, which is why the opening that changes it has to stay
        // last.
        Assert.All(openings, open =>
        {
            (window.Visible, window.Opacity, window.Scale, window.Offset) = (true, 1, 1, default);
            open();
            Assert.False(stage.Ui.HidesWorld);
        });
    }
}
