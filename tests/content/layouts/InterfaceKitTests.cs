/*
 * Checks the drawings and the transition of the interface. Each sprite's SVG text is parsed for
 * identifiers and searched for references to them, and the embedded SVG files are matched with the
 * sprite list. The transition is played to chosen moments in an empty world and probed by hit
 * tests at the window's corners.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Forecourt.Content;

namespace Forecourt.Tests;

public sealed class InterfaceKitTests
{
    [Fact]
    public void Every_drawing_is_a_sprite_whose_references_lead_to_one_element_each()
    {
        var sprites = Sprites.All.ToList();
        foreach (var sprite in sprites)
        {
            var ids = XElement.Parse(sprite.Svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
            // Matches url(#glow) as well as href="#glow" and captures glow. A count of 0 means a
            // dangling reference, and 2 an ambiguous one.
            foreach (Match reference in Regex.Matches(sprite.Svg, """(?:url\(|href=")#([\w-]+)"""))
                Assert.True(ids.Count(id => id == reference.Groups[1].Value) == 1, $"{sprite.Name}: {reference.Value}");

            // X and Z are taken from the width, Y and W from the height. At a width of 64, borders
            // of 32 and 32 leave nothing to stretch and fail.
            var border = sprite.Border;
            Assert.True(border.X + border.Z < sprite.Size.X && border.Y + border.W < sprite.Size.Y, $"{sprite.Name} has no middle");
        }

        var files = typeof(Sprites).Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".svg") && name != "paints.svg");
        // A green variant is traced back to the file of its base sprite, so it needs none of its
        // own.
        var names = sprites.Select(sprite => sprite.Name.Replace("-green", "") + ".svg");
        Assert.Empty(files.Except(names));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_cut_hides_the_whole_window_around_the_camera_cut_and_none_of_it_at_either_end(int width, int height)
    {
        using var world = new TestWorld();
        Display.Resize(width, height);
        var cut = TransitionLayouts.Cut(Canvas.OnScreen(world.Root, "Canvas"));
        cut.Object.Active = true;
        Vector2[] corners = [Vector2.One, Display.CanvasSize - Vector2.One];

        foreach (var (seconds, hidden) in new[] { (0, 0), (0.4f, 2), (0.9f, 2), (1.5f, 0) })
        {
            cut.Play("Cutout1", seconds);
            Assert.Equal(hidden, corners.Count(corner => Input.HitTest(corner) is not null));
        }
    }
}
