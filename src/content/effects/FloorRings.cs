using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>The glowing rings that say "stand here". Each call makes a new object without a parent.</summary>
public static class FloorRings
{
    // Clear of rugs and floor markings.
    private const float Height = 0.025f;
    private const float TagRadius = 0.5f;
    private const int Segments = 24;
    private const int Dashes = 8;

    private static readonly ConcurrentDictionary<(Colour Colour, float Radius), Model> Models = new();

    public static SceneObject Affordable() => Of(Colour.Hex(0x22DD55));

    public static SceneObject TooDear() => Of(Colour.Hex(0xFF3B3B));

    public static SceneObject Of(Colour colour, float radius = TagRadius)
    {
        var ring = new SceneObject("Ring");
        Models.GetOrAdd((colour, radius), static key => Build(key.Colour, key.Radius))
            .AddTo(ring, "Glow", at: (0, Height, 0), shadow: Shadow.None)
            .Add(new Hover { DegreesPerSecond = 25, Swell = 0.035f });
        return ring;
    }

    // What is drawn later covers what was drawn before.
    private static Model Build(Colour colour, float radius) => new ModelBuilder().Using(ModelBuilder.Transparent, b =>
    {
        var (clear, bright) = (colour.WithAlpha(0), colour.Mix(Colour.White, 0.75f));
        var (rim, dash) = (radius - 0.02f, radius - 0.15f);

        // A pool of light, a broad edge with a bright line in it, and a glow round that.
        Band(b, 360, Segments,
            (0, 0, colour.WithAlpha(0.2f)), (rim - 0.07f, 0, colour.WithAlpha(0.6f)),
            (rim - 0.065f, 0, colour), (rim - 0.014f, 0, colour), (rim, 0, bright), (rim + 0.014f, 0, colour),
            (radius + 0.05f, 0, clear));
        b.Around(Dashes, d => Band(d, 26, segments: 3, (dash - 0.016f, 0.004f, bright), (dash + 0.016f, 0.004f, bright)));

        // A low curtain of light, which shows the ring from afar; once for each of its sides.
        (float, float, Colour)[] curtain = [(rim, 0, colour.WithAlpha(0.4f)), (rim, 0.15f, clear)];
        Band(b, 360, Segments, curtain);
        Band(b, 360, Segments, [.. curtain.Reverse()]);
    }).Build().WithFarMesh();

    /// <summary>Sweeps a profile round the y axis, blending its colours. A profile that runs outwards faces up.</summary>
    private static void Band(
        ModelBuilder builder, float degrees, int segments, params (float Radius, float Y, Colour Colour)[] profile)
    {
        var corners = new List<Vertex>();
        var indices = new List<int>();
        for (var segment = 0; segment <= segments; segment++)
        {
            var outwards = Outlines.Polar(1, degrees * segment / segments);
            foreach (var (i, (radius, y, colour)) in profile.Index())
            {
                var (here, behind) = (corners.Count, corners.Count - profile.Length);
                corners.Add(new Vertex(new Vector3(outwards.X * radius, y, outwards.Y * radius), Vector3.UnitY, colour, Glow: 1));
                if (segment > 0 && i > 0)
                    indices.AddRange(behind - 1, here, behind, behind - 1, here - 1, here);
            }
        }

        builder.Triangles(corners, indices);
    }
}
