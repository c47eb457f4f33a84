using Forecourt.Content;

namespace Forecourt.Tests;

public class EdgeSmoothingTests
{
    private const int Width = 320;
    private const int Height = 180;

    // A dark block's top edge, nearly level: with one sample to a pixel it climbs a row every 29 columns or so.
    [Fact]
    public void A_nearly_level_edge_climbs_steadily_from_column_to_column_not_in_stairs()
    {
        using var world = new TestWorld();
        Display.Resize(Width, Height);
        world.Root.AddChild("Eye", new Vector3(0, 1, -5)).Add(new Camera());
        new ModelBuilder().Box((40, 40, 1), default, Palette.White).Build().AddTo(world.Root, "Behind", (0, 1, 6));
        new ModelBuilder().Box((40, 6, 1), default, Palette.Black, euler: (0, 0, 2)).Build().AddTo(world.Root, "Block", (0, -2, 1));
        world.Step();

        var picture = Screenshots.Take("edge");
        float Brightness(int x, int y) => picture[(y * Width) + x] is var c ? (c.Red + c.Green + c.Blue) / 3f : 0;

        // How many rows of each column the block covers, as the shares of its colour against the wall's, summed.
        var covered = new float[Width];
        for (var x = 0; x < Width; x++)
        {
            var (wall, block) = (Brightness(x, 2), Brightness(x, Height - 3));
            Assert.True(wall - block > 100, $"Column {x} shows the wall at {wall} and the block at {block}");
            for (var y = 0; y < Height; y++)
                covered[x] += Math.Clamp((wall - Brightness(x, y)) / (wall - block), 0, 1);
        }

        // The edge climbs about a thirtieth of a row a column; stairs would jump by a whole row at once.
        var (steepest, climb) = (0f, covered[Width - 40] - covered[40]);
        for (var x = 40; x < Width - 40; x++)
            steepest = Math.Max(steepest, Math.Abs(covered[x + 1] - covered[x]));

        Assert.InRange(Math.Abs(climb), 4, 12);
        Assert.True(steepest < 0.5f, $"Neighbouring columns differ by up to {steepest:0.00} rows");
    }
}
