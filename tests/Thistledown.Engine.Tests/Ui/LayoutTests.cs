/*
 * Checks where widgets end up after layout: on canvases of several shapes, in a weighted row, and
 * in a grid that follows a collection. The expected numbers are worked out by hand from sizes,
 * gaps and margins, and a change made after the stage is built needs another Run before positions
 * are read.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void The_canvas_grows_to_fill_the_window_and_corners_follow(float pixelsX, float pixelsY, float width, float height)
    {
        // The expected canvas keeps at least 1920 by 1080 units and grows along the longer side:
        // 960 by 720 pixels fit at a scale of 0.5, giving 1920 by 1440. The corner's left edge is
        // then 1920 - 20 - 100 = 1800.
        var corner = new Widget().Sized(100).At(Anchor.BottomRight, 20, 10);
        var stage = new Stage(corner);

        stage.Host.Screen.Size = new(pixelsX, pixelsY);
        stage.Run();

        Assert.Equal(SKRect.Create(width - 120, height - 110, 100, 100), corner.CanvasBounds);
    }

    [Fact]
    public void Weights_share_what_fixed_children_leave_and_hidden_or_floating_ones_take_nothing()
    {
        Widget[] children =
            [new Widget().Grow(), new Widget().Wide(100), new Widget().Grow(3), new Widget().Sized(50).Floating()];
        // Of 560 units, padding takes 40, two gaps 20 and the fixed child 100; the other 400 split
        // 1 to 3 into 100 and 300. The floating child sits centred at (560 - 50) / 2 = 255. With
        // the first child hidden, one gap is left and the third child gets 520 - 10 - 100 = 410.
        var stage = new Stage(new LinearLayout(Axis.Horizontal, children).Spaced(10).Padded(20).Sized(560, 100));
        Assert.Equal([(20, 100), (130, 100), (240, 300), (255, 50)], children.Select(c => (c.Position.X, c.Size.X)));

        children[0].Visible = false;
        stage.Run();
        Assert.Equal((130, 410), (children[2].Position.X, children[2].Size.X));
    }

    [Fact]
    public void A_list_follows_its_collection_keeping_widgets_and_ending_the_bindings_of_those_that_leave()
    {
        BoundCollection<string> items = ["a", "b", "c"];
        var shared = new Property<int>();
        List<string> applied = [];
        var grid = new GridLayout(2).Spaced(10).At(Anchor.TopLeft)
            .Listing(items, item => new Widget().Named(item).Sized(100).Bind(shared, (_, _) => applied.Add(item)));
        var stage = new Stage(grid);
        var kept = stage.Ui.Find("c");

        items.Reset(["c", "d", "a"]);
        // Cleared after the reset so that only the change to shared counts. A "b" would mean that
        // the binding of the removed widget lives on, and a second "c" that a kept widget was
        // bound twice.
        applied.Clear();
        shared.Value++;
        stage.Run();

        Assert.Equal(["a", "c", "d"], applied.Order());
        Assert.Same(kept, grid.Children[0]);
        Assert.Equal([new(0, 0), new(110, 0), new Vector2(0, 110)], grid.Children.Select(child => child.Position));
    }
}
