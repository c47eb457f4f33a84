/*
 * Scatters towers, hills and clouds over half a ring round the lot's centre, so that Half(0) and
 * Half(180) close the circle. Spread gives each item a slot of the arc, a distance and a turn to
 * face the centre, and the local drawing functions choose its size. They all draw from one random
 * sequence seeded by the starting angle, so a half comes out the same each time, but an extra draw
 * or a changed count alters whatever is drawn after it.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The towers, hills and clouds that close the horizon. The haze does most of the work.</summary>
internal static class Skyline
{
    private const int Towers = 11;
    private const int Hills = 4;
    private const int Clouds = 6;

    private static readonly Colour[] Facades = [Sky, Cream, Lilac, Denim.Lighter, Blush, Mint, LightGrey];

    /// <summary>Half of the ring round the lot, from an angle off +x towards +z.</summary>
    public static Model Half(int from)
    {
        var random = new Random(from + 3);
        return new ModelBuilder()
            .With(b => Spread(b, Towers, 78, 100, Tower))
            .With(b => Spread(b, Hills, 135, 150, Hill))
            .With(b => Spread(b, Clouds, 105, 125, Cloud))
            .Build();

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        void Spread(ModelBuilder b, int count, float nearest, float farthest, Action<ModelBuilder, int> draw)
        {
            for (var i = 0; i < count; i++)
            {
                // Each item stays in the middle half of its slot, so neighbours can't coincide: 11
                // towers have slots of about 16.4 degrees and stand at least 8.2 apart.
                var angle = from + 180 * (i + Between(0.25f, 0.75f)) / count;
                var place = Lot.Ground.Centre + Outlines.Polar(Between(nearest, farthest), angle);
                b.At((place.X, 0, place.Y), (0, 270 - angle, 0), facing => draw(facing, i));
            }
        }

        void Tower(ModelBuilder b, int i)
        {
            const float storey = 2.2f;
            // The upper bound is exclusive, so a tower has 5 to 10 storeys.
            var (width, storeys, paint) = (Between(7, 11), random.Next(5, 11), Facades[i % Facades.Length]);
            var height = storeys * storey + 1;
            b.At(default, (0, Between(-25, 25), 0), tower => tower
                .Box((width, height, width), (0, height / 2, 0), paint.Glowing(0.25f))
                .Box((width * 0.55f, 1.6f, width * 0.55f), (0, height + 0.8f, 0), paint.Darker)
                .Repeat(storeys - 2, (0, -storey, 0), band =>
                    band.Quad((width - 1.4f, 1), (0, height - 1.6f, width / 2 + 0.15f), Denim.Mix(Sky, 0.4f))));
        }

        void Hill(ModelBuilder b, int i) =>
            b.Dome((Between(110, 140), Between(13, 21), 50), default, i % 2 == 0 ? Leaf : DarkLeaf, segments: 12);

        void Cloud(ModelBuilder b, int i) => b.At((0, Between(19, 36), 0), default, Between(0.8f, 1.3f), cloud => cloud
            .Puff(0, 13, 6.5f).Puff(-7.5f, 11, 4).Puff(7, 12, 3.4f + i % 2));
    }

    private static ModelBuilder Puff(this ModelBuilder b, float x, float width, float height) => b
        .Sheet(
            [.. Outlines.Arc(default, 1, 0, 180, 10).Select(p => new Xyz(x + p.X * width / 2, p.Y * height, 0))],
            Colour.White.Glowing());
}
