using static Forecourt.Content.Figures;
using static Forecourt.Content.Trims;

namespace Forecourt.Content;

/// <summary>Lamps, grilles, bumpers and the other things that are screwed to a panel.</summary>
internal static class Fittings
{
    /// <summary>A lens that lies flush in a rim.</summary>
    public static Panel Lamp(this Panel panel, View view, Xy[] outline, Surface light, Surface? rim = null)
    {
        var (low, high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        return panel.Mark(view, Grown(outline, 1.2f), rim ?? Plastic, layer: 2).Mark(view, outline, light, layer: 3,
            shade: point => Dim(light).Colour.Mix(light.Colour,
                Math.Clamp(1.4f * (view.Flatten(point).Y - low) / (high - low), 0, 1)));
    }

    /// <summary>A smoked lens with round projectors behind it.</summary>
    public static Panel Projectors(this Panel panel, View view, Xy[] outline, Xy size, Surface light, params Xy[] beams)
    {
        panel.Mark(view, Grown(outline, 1), Chrome, layer: 2).Mark(view, outline, Palette.DarkGlass, layer: 3);
        foreach (var beam in beams)
            panel.Mark(view, Oval(beam, size, segments: 10), light, layer: 4);

        return panel;
    }

    /// <summary>A domed lens in a barrel that stands out of the panel.</summary>
    public static Panel RoundLamp(this Panel panel, View view, Xy at, float radius, Surface light, Surface? rim = null)
    {
        var place = panel.PointAt(view, at) + view.Out * radius * 0.35f;
        return panel.Pair(side => side.LampPod(place, radius, light, rim ?? Chrome, view == View.Rear ? 180 : 0));
    }

    /// <summary>A round lamp in a bullet-shaped housing, shining to +z unless turned.</summary>
    public static ModelBuilder LampPod(this ModelBuilder parts, Xyz at, float radius, Surface light, Surface housing,
        float yaw = 0) =>
        parts.At(at, (90, yaw, 0), radius, pod => pod.Lathe(
            [(0, -2), (1.12f, -0.7f), (1.15f, 0.12f), (0.92f, 0.16f), (0.6f, 0.32f), (0, 0.42f)], default,
            (band, _) => band switch { 3 => Dim(light), 4 => light.Lighter, _ => housing },
            segments: radius switch { > 5 => 12, > 4 => 10, _ => 8 }, crease: 75));

    /// <summary>A dark opening in the nose, in a frame, with bars across it or, if <paramref name="upright"/>, down it.</summary>
    public static Panel Grille(this Panel panel, float y, Xy size, Surface frame, int bars = 0, bool upright = false,
        float radius = 3)
    {
        var opening = Oblong((0, y), size, radius);
        panel.Mark(View.Front, Grown(opening, 1.4f), frame, layer: 2).Mark(View.Front, opening, Hollow, layer: 3);
        for (var bar = 1; bar <= bars; bar++)
        {
            var share = bar / (bars + 1f) - 0.5f;
            var outline = upright ? Oblong((share * size.X, y), (1.5f, size.Y)) : Oblong((0, y + share * size.Y), (size.X, 1));
            panel.Mark(View.Front, outline, frame, layer: 4);
        }

        return panel;
    }

    /// <summary>A bar that wraps round each end at a height.</summary>
    /// <param name="wrap">How many degrees of each corner it follows.</param>
    public static Panel Bumpers(this Panel panel, float y, float thickness, Surface surface, float wrap = 72)
    {
        var rise = (y - panel.Shell.Floor) / panel.Shell.Height;
        float[] angles = [0, wrap * 0.2f, wrap * 0.48f, wrap * 0.76f, wrap];
        Xy[] section = [(-2, -0.55f), (2.6f, -0.45f), (3.6f, 0), (2.6f, 0.45f), (-2, 0.55f)];
        foreach (var end in new[] { 1, -1 })
        {
            panel.Pair(side => side.Loft(angles.Select(angle =>
            {
                var point = panel.Shell.Corner(end, angle, rise).WithY(y);
                var turn = Outlines.Polar(angle == angles[^1] ? 0.4f : 1, angle);
                return Array.ConvertAll(section,
                    p => (Xyz)(point + new Vector3(turn.Y * p.X, p.Y * thickness, end * turn.X * p.X)));
            }), surface, crease: 62));
        }

        return panel;
    }

    public static Panel NumberPlate(this Panel panel, float y) => panel
        .Mark(View.Rear, Oblong((0, y), (22, 8)), Plastic, layer: 3.5f)
        .Mark(View.Rear, Oblong((0, y), (20.6f, 6.6f)), Palette.White, layer: 4.2f)
        .Mark(View.Rear, Oblong((0, y), (2.2f, 3.6f)), Palette.Navy, layer: 5)
        .Mark(View.Rear, Oblong((3.6f, y), (2.2f, 3.6f)), Palette.Navy, layer: 5)
        .Mark(View.Rear, Oblong((7.2f, y), (2.2f, 3.6f)), Palette.Navy, layer: 5);

    /// <summary>The shut lines of a bonnet, from a rear corner to a front one, each as (x, z).</summary>
    public static Panel Bonnet(this Panel panel, Xy back, Xy front) => panel
        .Mark(View.Above, Line(back, front, 0.7f), DeepPaint, layer: 0.8f)
        .Mark(View.Above, Line(front, (0, front.Y + 2), 0.7f), DeepPaint, layer: 0.8f);

    /// <summary>Shut lines at the given places, from the back, and a handle on each door between them.</summary>
    public static Panel Doors(this Panel panel, float[] edges, float handleHeight, Surface? handle = null)
    {
        foreach (var z in edges)
            panel.Mark(View.Side, Line((z, panel.Shell.Floor + 5), (z, handleHeight + 7), 0.7f), DeepPaint, layer: 0.8f);

        foreach (var z in edges[..^1])
            panel.Pair(side => side.Box((2.4f, 1.8f, 7), panel.PointAt(View.Side, (z + 8, handleHeight)), handle ?? Chrome));

        return panel;
    }

    /// <param name="at">Where on the side the stalk stands.</param>
    public static Panel Mirrors(this Panel panel, Xy at, Surface? housing = null)
    {
        var root = panel.PointAt(View.Side, at);
        var head = root + new Vector3(7, 2.5f, 0);
        return panel.Pair(side => side
            .Beam((2.5f, 1.6f), root - Vector3.UnitX, head, Plastic)
            .RoundedBox((9.5f, 6.4f, 4.4f), head, housing ?? Paint, radius: 1.7f)
            .Quad((6.4f, 3.4f), head - Vector3.UnitZ * 2.4f, Palette.BlueGlass, (0, 180, 0)));
    }

    public static Panel Exhausts(this Panel panel, Xy at, float radius = 3, Surface? metal = null)
    {
        var mouth = panel.PointAt(View.Rear, at) - Vector3.UnitZ * 4;
        return panel.Pair(side => side.Pipe(mouth, radius, 10, metal ?? Chrome, Hollow, (-90, 0, 0)));
    }

    /// <summary>A tube whose open end is at <paramref name="mouth"/>, pointing up unless turned.</summary>
    public static ModelBuilder Pipe(
        this ModelBuilder parts, Xyz mouth, float radius, float length, Surface metal, Surface inside, Xyz euler = default) =>
        parts.Lathe([(0, -length - radius / 2), (radius, -length), (radius, 0), (radius * 0.75f, 0), (0, -radius / 2)], mouth,
            (band, _) => band == 3 ? inside : metal, euler, segments: radius > 5 ? 12 : 8);

    /// <summary>A white racing disc with a figure 1 on each door.</summary>
    public static Panel Roundel(this Panel panel, Xy at, float size) => panel
        .Mark(View.Side, Oval(at, (size, size)), Enamel, layer: 2)
        .Mark(View.Side, Oblong(at, (size * 0.16f, size * 0.6f)), Plastic, layer: 3);

    /// <param name="at">The middle of its cushion.</param>
    public static ModelBuilder Seat(this ModelBuilder parts, Xyz at, Colour hide, float width = 24) => parts.At(at, seat => seat
        .RoundedBox((width, 7, 22), default, hide.Satin(), 3)
        .RoundedBox((width, 27, 7), (0, 12, -12), hide.Satin(), 3.4f, (-12, 0, 0)));

    public static ModelBuilder SteeringWheel(this ModelBuilder parts, Xyz at, Surface rim) =>
        parts.At(at, (-62, 0, 0), wheel => wheel
        .Torus(7.5f, 1.2f, default, rim, segments: 10, sides: 4)
        .Box((14, 1, 3), default, Palette.Steel)
        .Rod(1.3f, default, (0, -16, 0), Plastic, 4));

    /// <summary>A belt-driven supercharger under an air scoop with three red flaps.</summary>
    public static ModelBuilder Supercharger(this ModelBuilder parts, Xyz at, Surface scoop) => parts.At(at, blower => blower
        .Extrusion(Oblong(default, (22, 12), 5), 28, default, Chrome)
        .Cylinder(4, 3, (0, 0, 15), Plastic, (90, 0, 0), segments: 10)
        .Loft(new[] { (Z: -11, Size: 0.55f), (Z: -3, Size: 0.92f), (Z: 14, Size: 1) }.Select(ring => Array.ConvertAll(
            Oblong(default, (26, 9), 4), p => new Xyz(p.X * ring.Size, 5.5f + (p.Y + 4.5f) * ring.Size, ring.Z))), scoop)
        .Repeat(3, (7.4f, 0, 0), flaps => flaps.Disc(3.1f, (-7.4f, 10, 14.3f), Palette.Red.Glowing(0.4f), (90, 0, 0), 10)));

    /// <summary>A padded roll with three dials, facing back into a cockpit.</summary>
    public static ModelBuilder Dashboard(this ModelBuilder parts, Xyz at, float width, Surface padding) =>
        parts.At(at, board => board
        .RoundedBox((width, 10, 7), default, padding, 2)
        .Repeat(3, (7, 0, 0), dials => dials.Disc(2.5f, (-7, 0, -3.8f), Palette.Cream.Glowing(0.6f), (-90, 0, 0), 8)));

    /// <summary>A plain tyre, carried as a spare; it lies flat unless turned.</summary>
    public static ModelBuilder SpareWheel(this ModelBuilder parts, Xyz at, Surface hub, Xyz euler = default) => parts.Lathe(
        [(0, -5), (15, -5), (16, 2), (13.5f, 5), (9.5f, 5), (8, 3.5f), (0, 5.5f)], at,
        (band, _) => band >= 4 ? hub : Palette.Rubber, euler, segments: 16);

    /// <summary>The deeper tone at the edge of a lens.</summary>
    private static Surface Dim(Surface light) => light == Headlight
        ? Palette.Sky.Glowing()
        : light with
        {
            Colour = new Colour(light.Colour.R * 0.85f, light.Colour.G * light.Colour.G * 0.8f,
                light.Colour.B * light.Colour.B * 0.8f)
        };
}
