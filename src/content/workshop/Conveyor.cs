/*
 * Builds the conveyor in the workshop's own space, where the line runs along z from 0 to
 * CarLine.Length. AddTo lays one belt per station, each with its own material, over a frame that
 * is built once and shared, and returns the materials in station order for the garage to keep. The
 * trestles are separate, as they hang from the slider and travel with the car.
 */
namespace Forecourt.Content;

/// <summary>The four belts, their bed and the floor markings along them.</summary>
internal static class Conveyor
{
    private const float Width = 1.3f;
    private const float Overrun = 1.7f;
    /// <summary>
    /// The bed runs past both ends of the line by the same length, from -1.7 to 19.7, so its centre
    /// is still the line's.
    /// </summary>
    private const float Bed = CarLine.Length + 2 * Overrun;
    private const float Middle = CarLine.Length / 2;

    private static readonly Lazy<Model> Frame = new(() => new ModelBuilder()
        .Box((Width, CarLine.BeltTop - 0.03f, Bed), (0, CarLine.BeltTop / 2 - 0.015f, Middle), Palette.Ink)
        .Mirrored(Side)
        .Repeat(2, (0, 0, Bed), end => end.Cylinder(0.1f, Width + 0.1f, (0, 0.11f, -Overrun), Palette.Chrome, (0, 0, 90), 8))
        .Repeat(Garage.Stations - 1, (0, 0, CarLine.Pitch), joint => joint
            .Box((Width, 0.012f, 0.1f), (0, CarLine.BeltTop - 0.002f, CarLine.Pitch), Palette.Steel))
        .Build());

    private static readonly Lazy<Model> Trestles = new(() => new ModelBuilder()
        .Repeat(2, (0, 0, 0.5f), trestle => trestle
            .Extrusion([(-0.5f, 0), (0.5f, 0), (0.5f, 0.04f), (0.4f, 0.15f), (-0.4f, 0.15f), (-0.5f, 0.04f)], 0.09f,
                (0, 0, -0.25f), Palette.Amber))
        .Build());

    /// <summary>What a body rests on until it has wheels.</summary>
    public static SceneObject AddTrestles(SceneObject slider) => Trestles.Value.AddTo(slider, "Trestles", shadow: Shadow.None);

    /// <param name="scrollRate">In textures a second: each is made as long as keeps the belt in step with the car.</param>
    /// <returns>The material of each belt.</returns>
    public static List<Material> AddTo(SceneObject parent, float scrollRate)
    {
        // The car's speed in units a second, divided by textures a second, gives units per
        // texture. At 2 units and 4 textures a second, each would be 0.5 long.
        var textureLength = CarLine.Length / Garage.RideSeconds / scrollRate;
        var (belts, materials) = (new ModelBuilder(), new List<Material>());
        for (var i = 0; i < Garage.Stations; i++)
        {
            // Belts meet at multiples of the pitch, where the frame's steel joints cover the
            // seams; only the first and last reach out over the overrun.
            var from = i == 0 ? -Overrun : i * CarLine.Pitch;
            var to = (i + 1) * CarLine.Pitch + (i == Garage.Stations - 1 ? Overrun : 0);
            materials.Add(new Material { Texture = Sprites.Belt });
            // The number of tiles follows from the belt's length, so the longer end belts show
            // more textures, not stretched ones.
            belts.Using(materials[i], belt => belt.Floor(
                (Width, to - from), (0, CarLine.BeltTop - 0.003f, (from + to) / 2), Colour.White,
                tiles: (1, (to - from) / textureLength)));
        }

        belts.Build().AddTo(parent, "Belts", shadow: Shadow.None);
        Frame.Value.AddTo(parent, "Conveyor");
        return materials;
    }

    /// <summary>A band of slanting yellow and black along z, lying flat about the origin.</summary>
    public static ModelBuilder HazardStripes(this ModelBuilder b, float width, float length)
    {
        var count = (int)MathF.Round(length / 0.24f);
        var facets = new Facets();
        // Stripes slant by one step, so the one at -1 fills the corner that stripe 0 leaves open.
        // Clamping in Corner cuts it and the last one to triangles, flush with the ends.
        for (var i = -1; i < count; i++)
        {
            facets.Add(i % 2 == 0 ? Palette.Yellow : Palette.Charcoal,
                Corner(-1, i), Corner(-1, i + 1), Corner(1, i + 2), Corner(1, i + 1));
        }

        return facets.AddTo(b);

        Vector3 Corner(int side, int step) => new(side * width / 2, 0, (Math.Clamp(step, 0, count) / (float)count - 0.5f) * length);
    }

    /// <summary>
    /// Models the side at positive x, which Mirrored repeats across the line. Fifteen feet span
    /// fourteen gaps, so they stand from one end of the bed to the other.
    /// </summary>
    private static void Side(ModelBuilder side) => side
        .RoundedBox((0.16f, 0.17f, Bed + 0.2f), (Width / 2 + 0.07f, 0.125f, Middle), Palette.Blue.Satin(), 0.025f)
        .Box((0.01f, 0.025f, Bed), (Width / 2 + 0.15f, 0.14f, Middle), Palette.CyanLight)
        .Repeat(15, (0, 0, Bed / 14), foot => foot.Box((0.22f, 0.19f, 0.12f), (Width / 2 + 0.07f, 0.095f, -Overrun), Palette.Steel))
        .At((Width / 2 + 0.42f, 0.012f, Middle), band => band.HazardStripes(0.24f, Bed + 0.6f));
}
