/*
 * Fits texts into boxes of known size and checks the lines, font size and pen positions that come
 * out. The last test instead searches a whole screen for texts that had to shrink too far.
 */
using Forecourt.Desktop;

namespace Forecourt.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// A height of 40 holds one line at size 40 and a height of 30 does not. A word too long for
    /// its line is broken only when wrapping is on; otherwise it shrinks.
    /// </summary>
    [Theory]
    [InlineData("Buy", false, 300, 40, 1, false)]
    [InlineData("Buy", false, 300, 30, 1, true)]
    [InlineData("Not enough money", false, 200, 200, 1, true)]
    [InlineData("Not enough money", true, 200, 200, 3, false)]
    [InlineData("Not enough money", true, 200, 80, 2, true)]
    [InlineData("Unbreakable", false, 100, 200, 1, true)]
    [InlineData("Unbreakable", true, 100, 200, 3, false)]
    [InlineData("Type aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa here", true, 400, 300, 4, false)]
    [InlineData("One\n\nthree 🚗", false, 400, 200, 3, false)]
    public void A_text_breaks_and_shrinks_only_as_far_as_it_must(
        string value, bool wraps, float width, float height, int lines, bool shrinks)
    {
        var layout = new TextLayout();

        layout.Fit(new Text { Value = value, Wraps = wraps, FontSize = 40 }, new Vector2(width, height));

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < 40));
        // Spaces and line breaks give no letters, and the car counts once although it takes two
        // chars.
        Assert.Equal(value.EnumerateRunes().Count(rune => rune.Value > ' '), layout.Letters.Count);
        Assert.All(layout.Letters, letter => Assert.True(new Rect(0, 0, width, height).Contains(letter.Pen)));
        if (shrinks)
        {
            // Half a size more must shrink again, which shows that the first fit did not shrink
            // much further than needed.
            var larger = layout.FontSize + 0.5f;
            layout.Fit(new Text { Value = value, Wraps = wraps, FontSize = larger }, new Vector2(width, height));
            Assert.True(layout.FontSize < larger);
        }
    }

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Yo")]
    public void Pairs_of_letters_are_kerned(string pair)
    {
        var (first, both) = (new TextLayout(), new TextLayout());
        var room = new Vector2(1000, 100);

        // Centred, a letter's pen is as far from the left as its end is from the right.
        first.Fit(new Text { Value = pair[..1], FontSize = 100 }, room);
        both.Fit(new Text { Value = pair, FontSize = 100, Align = TextAlign.Left }, room);

        // With a pen at 465 in a room of 1000, the letter would advance 1000 - 2 * 465 = 70.
        var advance = room.X - 2 * first.Letters[0].Pen.X;
        // Kerning must bring the second letter at least 1 closer than that advance, but no more
        // than 20.
        Assert.InRange(both.Letters[1].Pen.X - both.Letters[0].Pen.X, advance - 20, advance - 1);
    }

    [Fact]
    public void Texts_on_screen_that_shrink_too_far_are_reported()
    {
        using var world = new TestWorld();
        var screen = Canvas.OnScreen(world.Root, "Screen");
        screen.AddRect("Roomy", (400, 60)).Add(new Text { Value = "Not enough money" });
        // The same text as in the roomy box, so only the width can be why this one is reported.
        var cramped = screen.AddRect("Cramped", (120, 60)).Add(new Text { Value = "Not enough money" });

        Assert.Same(cramped, Assert.Single(TextLayout.TooSmallOnScreen()).Text);
    }
}
