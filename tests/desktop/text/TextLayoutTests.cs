using Forecourt.Desktop;

namespace Forecourt.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("Buy", false, 300, 40, 1, false)]
    [InlineData("Buy", false, 300, 30, 1, true)]
    [InlineData("Not enough money", false, 200, 200, 1, true)]
    [InlineData("Not enough money", true, 200, 200, 3, false)]
    [InlineData("Not enough money", true, 200, 80, 2, true)]
    [InlineData("Unbreakable", true, 100, 200, 1, true)]
    [InlineData("One\n\nthree 🚗", false, 400, 200, 3, false)]
    public void A_text_breaks_and_shrinks_only_as_far_as_it_must(
        string value, bool wraps, float width, float height, int lines, bool shrinks)
    {
        var layout = new TextLayout();

        layout.Fit(new Text { Value = value, Wraps = wraps, FontSize = 40 }, new Vector2(width, height));

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < 40));
        var visible = value.EnumerateRunes().Select(rune => rune.Value).Where(code => code > ' ');
        Assert.Equal(visible, layout.Letters.Select(one => one.Character));
        Assert.All(layout.Letters, letter => Assert.True(new Rect(0, 0, width, height).Contains(letter.Pen)));
        if (shrinks)
        {
            var larger = layout.FontSize + 0.5f;
            layout.Fit(new Text { Value = value, Wraps = wraps, FontSize = larger }, new Vector2(width, height));
            Assert.True(layout.FontSize < larger);
        }
    }

    [Fact]
    public void Texts_on_screen_that_shrink_too_far_are_reported()
    {
        using var world = new TestWorld();
        var screen = Canvas.OnScreen(world.Root, "Screen");
        screen.AddRect("Roomy", (400, 60)).Add(new Text { Value = "Not enough money" });
        var cramped = screen.AddRect("Cramped", (120, 60)).Add(new Text { Value = "Not enough money" });

        Assert.Same(cramped, Assert.Single(TextLayout.TooSmallOnScreen()).Text);
    }
}
