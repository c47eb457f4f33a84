namespace Forecourt.Content;

/// <summary>What shows that a stand is waiting for a car.</summary>
public static class EmptyStand
{
    private const float TipHeight = 0.9f;
    private const float Axle = 0.64f;
    private const float WheelRadius = 0.18f;
    private const float LineRadius = 0.012f;

    private static readonly Colour Ghost = Colour.Hex(0x38B6FF);

    // From tail to nose: the half width and the heights of the sill and the waist.
    private static readonly (float Z, float Half, float Sill, float Waist)[] Stations =
    [
        (-1.05f, 0.3f, 0.22f, 0.38f), (-1, 0.39f, 0.15f, 0.44f), (-0.8f, 0.43f, 0.12f, 0.46f), (0.4f, 0.43f, 0.12f, 0.44f),
        (0.78f, 0.42f, 0.12f, 0.4f), (0.98f, 0.37f, 0.13f, 0.34f), (1.05f, 0.27f, 0.17f, 0.28f),
    ];

    // The lines are solid, so that the haze veils those on the far side.
    private static readonly Lazy<Model> GhostCar = new(() => new ModelBuilder()
        .Mirrored(side => side
            .With(wheel => Wheel(wheel, Axle))
            .With(wheel => Wheel(wheel, -Axle))
            .Tube([.. Cabin.Select(point => (Xyz)(0.335f, point.Y, point.X))], LineRadius, Line, sides: 4)
            .Rod(LineRadius, (0.34f, 0.45f, -0.18f), (0.34f, 0.7f, -0.2f), Line, sides: 4)
            .Tube([(0, 0.38f, -1.05f), .. Stations.Select(Shoulder), (0, 0.28f, 1.05f)], LineRadius, Line, sides: 4)
            .Rod(LineRadius, (0.43f, 0.14f, -0.44f), (0.43f, 0.14f, 0.44f), Line, sides: 4)
            .Ellipsoid((0.15f, 0.06f, 0.06f), (0.21f, 0.22f, 1.04f), Line, segments: 8))
        .Rod(LineRadius, (-0.335f, 0.69f, 0.14f), (0.335f, 0.69f, 0.14f), Line, sides: 4)
        .Rod(LineRadius, (-0.335f, 0.695f, -0.5f), (0.335f, 0.695f, -0.5f), Line, sides: 4)
        .Using(ModelBuilder.Transparent, b => b
            .Loft([.. Stations.Select(station => Section(station.Z, station.Half, station.Sill, station.Waist))], Haze(0.62f))
            .Profile(Cabin, width: 0.68f, at: default, Haze(0.45f), bevel: 0.03f))
        .Build());

    // Two blades, so that it is an arrow from every side as it turns.
    private static readonly Lazy<Model> Pointer = new(() => new ModelBuilder()
        .Extrusion(ArrowOutline, depth: 0.1f, at: default, Palette.Yellow.Glowing(0.6f), bevel: 0.02f)
        .Extrusion(ArrowOutline, depth: 0.1f, at: (0, 0.002f, 0), Palette.Orange.Glowing(0.6f), euler: (0, 90, 0), bevel: 0.02f)
        .Build());

    /// <summary>A car drawn in light, facing +z.</summary>
    public static Template Shadow { get; } = new(() => GhostCar.Value.NewObject("CarShadow", Engine.Shadow.None));

    /// <summary>Points along -x, so that a stand's quarter turn about z points it down at the shadow's roof.</summary>
    public static Template Arrow { get; } = new(() =>
    {
        var arrow = new SceneObject("Arrow");
        var upright = arrow.AddChild("Upright", euler: new Vector3(0, 0, -90));
        Pointer.Value.AddTo(upright, "Pointer", (0, TipHeight, 0), shadow: Engine.Shadow.None)
            .Add(new Hover { DegreesPerSecond = 90, Lift = 0.05f });
        return arrow;
    });

    private static Surface Line => Ghost.Mix(Colour.White, 0.8f).Glowing();

    private static Xy[] ArrowOutline =>
        [(0, 0), (0.27f, 0.3f), (0.1f, 0.3f), (0.1f, 0.56f), (-0.1f, 0.56f), (-0.1f, 0.3f), (-0.27f, 0.3f)];

    private static Xy[] Cabin => Outlines.Rounded([(0.46f, 0.44f), (0.14f, 0.7f), (-0.5f, 0.7f), (-0.84f, 0.46f)], 0.06f);

    private static Surface Haze(float alpha) => new(Ghost.WithAlpha(alpha), Gloss: 0.6f, Glow: 0.6f);

    private static Xyz Shoulder((float Z, float Half, float Sill, float Waist) station) =>
        (station.Half - 0.015f, station.Waist - 0.015f, station.Z);

    private static Xyz[] Section(float z, float half, float sill, float waist) =>
        [.. Outlines.RoundedRectangle((2 * half, waist - sill), 0.05f).Select(p => (Xyz)(p.X, p.Y + (sill + waist) / 2, z))];

    private static void Wheel(ModelBuilder builder, float z) => builder.At((0.39f, WheelRadius, z), (0, 0, -90), b => b
        .Cylinder(WheelRadius, 0.12f, default, Ghost.Darker.Glowing(0.7f), segments: 16)
        .Torus(WheelRadius - LineRadius, LineRadius, (0, 0.06f, 0), Line, sides: 4)
        .Torus(WheelRadius / 2, LineRadius, (0, 0.06f, 0), Line, segments: 12, sides: 4));
}
