namespace Forecourt.Content;

/// <summary>What a piece of a model is finished in. A plain colour is a matt surface.</summary>
/// <param name="Gloss">From 0 (matt) to 1 (paint, glass, chrome).</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (gives its own light).</param>
public readonly record struct Surface(Colour Colour, float Gloss = 0, float Glow = 0)
{
    public Surface Darker => this with { Colour = Colour.Darker };

    public Surface Lighter => this with { Colour = Colour.Lighter };

    public static implicit operator Surface(Colour colour) => new(colour);

    // A record's own would print Darker, and that surface's Darker, until the stack overflows.
    public override string ToString() => $"Surface({Colour}, {Gloss}, {Glow})";
}

public static class Finishes
{
    public static Surface Satin(this Colour colour) => new(colour, Gloss: 0.35f);

    public static Surface Glossy(this Colour colour, float gloss = 1) => new(colour, gloss);

    public static Surface Glowing(this Colour colour, float glow = 1) => new(colour, Glow: glow);
}
