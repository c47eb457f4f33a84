namespace Forecourt.Content;

/// <summary>Draws a wheel in hundredths of a unit, with its face towards +z.</summary>
internal sealed class Wheelwright(ModelBuilder parts, int segments)
{
    /// <summary>The radius inside the rim's lip.</summary>
    public const float Rim = 12.6f;

    private const float Radius = Coachwork.WheelRadius;
    private const float Face = Coachwork.WheelWidth / 2;
    private const float Dish = 4;

    /// <summary>The tyre, the rim's lip and the dish that shows between the spokes.</summary>
    public Wheelwright Tyre(Surface lip, Surface? dish = null, Surface? wall = null, float radius = Radius)
    {
        Surface rubber = Palette.Rubber.Glossy(0.15f);
        Surface[] bands = [rubber, rubber, rubber, wall ?? rubber, lip, lip, dish ?? Palette.Black];
        return Turn(
            [(0, -Face), (radius, 1 - Face), (radius, Face - 2.6f), (radius - 1.9f, Face - 0.2f), (Rim + 1.4f, Face),
                (Rim, Face + 0.3f),
             (Rim - 0.8f, Dish), (0, Dish)],
            (band, _) => bands[band], segments, crease: 55);
    }

    /// <summary>Raised copies of an outline that is drawn pointing up from the hub.</summary>
    public Wheelwright Spokes(int count, Xy[] outline, Surface surface, float height = Face, float turn = 0)
    {
        var top = Outlines.Anticlockwise(outline);
        var foot = Outlines.Inset(top, -0.7f);
        Vector3[][] rings = [[.. foot.Select(p => new Vector3(p, Dish))], [.. top.Select(p => new Vector3(p, height))]];
        var relief = new Facets();
        relief.AddGrid(rings, closedRows: true, (_, _) => surface.Darker);
        relief.AddPolygon(surface, rings[1]);
        return Repeat(count, relief, turn);
    }

    /// <summary>Flat copies of an outline, laid on the face.</summary>
    public Wheelwright Inlay(int count, Xy[] outline, Surface surface, float height = Face + 0.2f, float turn = 0)
    {
        var flat = new Facets();
        flat.AddPolygon(surface, [.. Outlines.Anticlockwise(outline).Select(p => new Vector3(p, height))]);
        return Repeat(count, flat, turn);
    }

    /// <summary>A domed cap.</summary>
    public Wheelwright Hub(float radius, Surface surface, float dome = 1.5f) => Turn(
        [(radius + 0.4f, Dish), (radius * 0.85f, Face + dome * 0.5f), (0, Face + dome)], (_, _) => surface,
        radius > 6 ? segments : segments * 2 / 5, crease: 80);

    /// <summary>A flat ring on the face; a disc if it has no inner radius.</summary>
    public Wheelwright Ring(float outer, float inner, Surface surface, float height = Face) =>
        Turn([(outer, height), (inner, height)], (_, _) => surface, segments, crease: 80);

    /// <summary>A stone whose facets alternate between two finishes.</summary>
    public Wheelwright Jewel(float radius, int facets, Surface light, Surface dark) => Turn(
        [(radius, Face - 0.5f), (radius * 0.55f, Face + 2.2f), (0, Face + 2.8f)],
        (band, facet) => (band + facet) % 2 == 0 ? light : dark, facets, crease: 1);

    /// <summary>Blocks of tread all round.</summary>
    public Wheelwright Knobs(int count)
    {
        parts.Around(count, b => b.Box((5.2f, 3.6f, 2 * Face), (0, Radius - 1.7f, 0.2f), Palette.Rubber), Vector3.UnitZ);
        return this;
    }

    private Wheelwright Turn(Xy[] profile, Func<int, int, Surface> surfaceAt, int count, float crease)
    {
        parts.Lathe(profile, default, surfaceAt, (90, 0, 0), count, crease);
        return this;
    }

    private Wheelwright Repeat(int count, Facets shape, float turn)
    {
        parts.At(default, (0, 0, turn), turned => turned.Around(count, b => shape.AddTo(b, crease: 30), Vector3.UnitZ));
        return this;
    }
}
