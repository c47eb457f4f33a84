/*
 * Draws a white wall with a hole in front of a red box and compares three pixels of the middle
 * row: in the hole, on its rim and on the wall.
 */
using Forecourt.Content;
using SkiaSharp;

namespace Forecourt.Tests;

public class HolePictureTests
{
    private const int Width = 320;
    private const int Height = 180;

    [Fact]
    public void A_hole_in_a_solid_wall_shows_what_is_behind_and_its_rim_blends_the_two()
    {
        using var world = new TestWorld();
        Display.Resize(Width, Height);
        world.Root.AddChild("Eye", new Vector3(0, 1, -5)).Add(new Camera());
        new ModelBuilder().Box((4, 4, 1), default, Palette.Red).Build().AddTo(world.Root, "Behind", (0, 1, 2));

        // A hole in the middle of the view, 24 pixels across inside and 40 to the outside of its rim.
        var holed = new Material { SeeThrough = true };
        // Both coordinates are in widths of the view, so the middle of the height is 0.5 * 180 /
        // 320 = 0.28.
        holed.SetVector("_CutoutPos", new Vector4(0.5f, 0.5f * Height / Width, 0, 0));
        holed.SetFloat("_CutoutSize", 0.1f);
        holed.SetFloat("_FalloffSize", 0.05f);
        holed.SetFloat("_CutoutDepth", 6);
        new ModelBuilder().Using(holed, b => b.Box((8, 6, 0.1f), default, Palette.White)).Build()
            .AddTo(world.Root, "Wall", (0, 1, 0));
        world.Step();

        var picture = Screenshots.Take("hole");
        SKColor At(int right) => picture[(Height / 2 * Width) + (Width / 2) + right];
        // The rim is centred on 0.1 * 320 = 32 pixels and is 0.05 * 320 = 16 wide, so it runs from
        // 24 to 40, and 80 is well outside.
        var (hole, rim, wall) = (At(0), At(32), At(80));

        // White and red are both strong in red, so green is what tells the wall from the box.
        Assert.True(hole.Red > 2 * hole.Green, $"The hole shows {hole}");
        Assert.True(wall.Green > 2 * hole.Green, $"The wall shows {wall}");
        Assert.InRange(rim.Green, hole.Green + 20, wall.Green - 20);
    }
}
