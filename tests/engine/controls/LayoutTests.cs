/*
 * Checks where anchors, layouts and scroll lists put their controls, in layout units. The first
 * test resizes the display and reads a rectangle straight away; the others build a tree of
 * controls, and the layouts take effect when the world steps. The scroll tests send pointer and
 * wheel events through the fixture and read both the list's offset and the buttons that were
 * clicked.
 */
namespace Forecourt.Tests;

public sealed class LayoutTests : ScreenFixture
{
    /// <summary>
    /// The canvas is at least 1920 by 1080 and keeps the shape of the display: 960 by 720 is
    /// narrower, so the height grows to 1440. The corner's left edge is then 20 + 100 from the
    /// right, and its bottom 10 + 50 from the top.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    public void The_canvas_grows_along_one_axis_and_anchored_controls_follow_at_once(int width, int height, float right, float top)
    {
        var corner = Screen.AddStretched("Safe", right: 20, top: 10)
            .AddRect("Corner", (100, 50), default, Anchors.TopRight, Anchors.TopRight);

        Display.Resize(width, height);

        Assert.Equal(new Rect(right - 120, top - 60, 100, 50), corner.WorldRect);
    }

    [Fact]
    public void Nested_layouts_fit_their_active_content()
    {
        var column = Screen.AddRect("Column", (500, 0)).Add(new ColumnLayout { Spacing = 10, Padding = 5, FitsContent = true });
        var row = column.Rect.AddRect("Row", (0, 40)).Add(new RowLayout { Spacing = 20, FitsContent = true });
        var grid = column.Rect.AddRect("Grid", (500, 0))
            .Add(new GridLayout { Columns = 2, CellSize = new Vector2(100, 50), Spacing = 10, FitsContent = true });
        var inRow = Enumerable.Range(0, 3).Select(_ => Panel(row.Rect, (60, 40))).ToList();
        var cells = Enumerable.Range(0, 3).Select(_ => Panel(grid.Rect, (100, 50))).ToList();
        // Without the first panel the row is 60 + 20 + 60 = 140 wide. The grid needs two rows, 110
        // in all, so the column is 5 + 40 + 10 + 110 + 5 = 170 high. The third cell starts the
        // second row at the left of the centred block.
        inRow[0].Active = false;

        World.Step();

        Assert.Equal((140, 170), (row.Rect.Size.X, column.Rect.Size.Y));
        Assert.Equal(new Vector2(1000, 600), inRow[2].WorldRect.Centre);
        Assert.Equal(new Vector2(905, 485), cells[2].WorldRect.Centre);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_range_and_a_drag_is_no_click()
    {
        var (list, cells) = AddList();
        World.Step();

        // A slip of 5 is still a click. Cell 3 begins 300 down, just outside the viewport, so its
        // click is lost. A drag of 45 scrolls instead of clicking.
        Click(cells[1], releaseOffset: (0, 5));
        Click(cells[3]);
        Click(cells[1], releaseOffset: (0, 45));
        Assert.Equal(["1"], Clicks);
        Assert.Equal(45, list.Offset, 0.01f);

        // Ten buttons of 100 in a viewport of 300 leave a range of 700, where the wheel is held.
        // Only then is the last cell in view.
        Send(new InputEvent.WheelTurned(PixelOf(list.Rect), -50));
        Click(cells[9]);
        Assert.Equal(["1", "9"], Clicks);
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void A_list_can_be_scrolled_in_the_frame_in_which_it_is_filled()
    {
        var (list, _) = AddList();

        // The content still has the height of 0 it was created with, so the offset must not be
        // limited until the layout has run.
        list.Offset = 400;
        World.Step();

        Assert.Equal(400, list.Offset);
    }

    private (ScrollList List, List<UiRect> Cells) AddList()
    {
        var viewport = Panel(Screen, (300, 300)).Add(new Clip()).Rect;
        var content = viewport.AddRect("Content", (300, 0), default, Anchors.Top, Anchors.Top)
            .Add(new ColumnLayout { FitsContent = true }).Rect;
        var list = viewport.Add(new ScrollList { Content = content });
        return (list, [.. Enumerable.Range(0, 10).Select(i => AddButton(content, $"{i}").Rect)]);
    }
}
