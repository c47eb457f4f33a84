namespace Forecourt.Content;

/// <summary>
/// What stands behind each station: the body shop, the paint shop, the wheel store and the tail store; then the finish.
/// A bay is modelled with its wall at z = 0, facing +z; the camera has +x on its left.
/// </summary>
internal static class WorkshopBays
{
    private const float Width = CarLine.Pitch;

    // The camera looks back along the line, so what is seen behind the car stands before its station.
    private const float BeforeStation = 1.1f;

    // Each sign stands where its own arm does not reach while its window is open, nor the interface: the arms that weld
    // the roof, the bonnet and a wing reach to the right of the car, so those signs hang left on the rack, where the
    // body's is also seen whole while the car waits for the line to start; the arm that welds the boot reaches left.
    private static readonly Vector3 OnRack = new(0.75f, 1.22f, 0.62f);
    private static readonly Vector3 OnWall = new(-1.15f, 1.62f, 0.06f);
    private static readonly Colour[] Paints = [.. CarPaints.Types.Select(type => CarPaints.Material(type).Colour)];

    private static readonly Bay[] Bays =
    [
        new("BODY", Sprites.Car, Colour.Hex(0x6FB1F5), OnRack, BodyShop),
        new("PAINT", Sprites.Paint, Colour.Hex(0xF7A8CF), OnRack, PaintShop),
        new("WHEELS", Sprites.Wheel, Colour.Hex(0x6FD9B0), OnRack, WheelStore),
        new("TAIL", Sprites.Tail, Colour.Hex(0xB79AF2), OnWall, TailStore),
        new("FINISH", Sprites.StarFull, Colour.Hex(0xFFD978), OnWall, Finish),
    ];

    public static void AddTo(SceneObject parent)
    {
        for (var station = 0; station < Bays.Length; station++)
            Add(parent, Bays[station], station);
    }

    private static void Add(SceneObject parent, Bay bay, int station)
    {
        var stand = bay.Model.Value.AddTo(parent, bay.Title,
            (WorkshopBuilding.WallX, 0, CarLine.StationZ(station) - BeforeStation), (0, 90, 0));
        var sign = Canvas.InWorld(stand, "Sign", (900, 240), bay.Sign + Vector3.UnitZ * 0.05f, worldUnitsPerUnit: 0.0014f);
        sign.LocalEuler = new Vector3(0, 180, 0);
        sign.Icon(bay.Icon, 200, at: (-310, 0));
        sign.Label(bay.Title, at: (110, 0), fontSize: 130, width: 600);
    }

    private static Model Build(Colour colour, Vector3 sign, Action<ModelBuilder> furnish) => new ModelBuilder()
        .Repeat(9, (Width / 9, 0, 0), (b, i) => b
            .Quad((Width / 9, 2.7f), (-Width * 4 / 9, 1.35f, 0.02f), colour.Mix(Colour.White, i % 2 * 0.12f).Glowing(0.4f)))
        .Box((Width, 0.1f, 0.1f), (0, 2.72f, 0.05f), Palette.Navy)
        .Floor((Width - 0.3f, 1.4f), (0, 0.008f, 0.7f), colour.Darker.Satin())
        .RoundedBox((1.34f, 0.38f, 0.08f), sign, Palette.Navy.Satin())
        .Mirrored(side => side.Box((1.5f, 0.06f, 0.08f), (1.1f, 2.4f, 0.06f), Palette.WhiteLight))
        .At((-Width / 2, 0, 0), Gantry)
        .With(furnish)
        .Build();

    /// <summary>A portal over the line, with a lamp. Its far post stands behind the camera.</summary>
    private static void Gantry(ModelBuilder b)
    {
        const float span = 7.1f, height = 3;
        var steel = Palette.Amber.Satin();
        b.Repeat(2, (0, 0, span), post => post
                .Box((0.2f, height + 0.3f, 0.2f), (0, height / 2 + 0.15f, 0.14f), steel)
                .Box((0.28f, 0.3f, 0.28f), (0, 0.15f, 0.14f), Palette.Charcoal))
            .Repeat(2, (0, 0.26f, 0), chord => chord.Box((0.12f, 0.06f, span), (0, height, span / 2 + 0.14f), steel))
            .Tube([.. Enumerable.Range(0, 13).Select(i => (Xyz)(0, height + i % 2 * 0.26f, 0.14f + i * span / 12))], 0.03f,
                steel, 3)
            .Lathe([(0, 0), (0.17f, 0.03f), (0.25f, 0.06f), (0.08f, 0.24f), (0.02f, 0.26f), (0.02f, 0.45f)],
                (0, height - 0.45f, 2.6f),
                (band, _) => band < 2 ? Palette.WarmLight : Palette.Navy.Satin(), segments: 8)
            .Repeat(3, (0, 0.11f, 0), (lamp, i) => lamp.Box(
                (0.1f, 0.09f, 0.08f), (0, 1.6f, 0.27f),
                i switch { 0 => Palette.GreenLight, 1 => Palette.AmberLight, _ => Palette.RedLight }));
    }

    private static void BodyShop(ModelBuilder b) => b
        .At((1.05f, 0, 0), rack => rack.Rack(2, 0.2f, 0.85f, 1.5f)
            .Repeat(3, (0.62f, 0, 0), (row, i) => row
                .At((-0.62f, 0.88f, 0.3f), (-12, 0, 0), door => door.Door(Paints[i * 3]))
                .At((-0.62f, 1.53f, 0.3f), (-12, 0, 0), door => door.Door(Paints[i * 3 + 2]))
                .Crate((-0.62f, 0.23f, 0.3f))))
        .At((-1.15f, 0, 0), bench => bench.ToolChest(Palette.Red).ToolBoard())
        .Repeat(2, (0.22f, 0, 0), (row, i) => row.GasBottle((-0.34f, 0, 0.2f), i == 0 ? Palette.Green : Palette.Yellow));

    private static void PaintShop(ModelBuilder b) => b
        .At((1.05f, 0, 0), rack => rack.Rack(2, 0.2f, 0.85f, 1.4f).Repeat(6, (0.31f, 0, 0), (row, i) => row
            .Tin((-0.78f, 0.88f, 0.32f), 0.125f, 0.28f, Paints[i])
            .Tin((-0.78f, 1.43f, 0.32f), 0.125f, 0.28f, Paints[i + 6])
            .Tin((-0.78f, 0.23f, 0.32f), 0.14f, 0.38f, Paints[8 - i])))
        .Repeat(3, (0.6f, 0, 0), (row, i) => row
            .Tin((-1.65f, 0, 0.36f), 0.26f, 0.75f, Paints[i * 2 + 2])
            .Tube([(-1.65f, 0.75f, 0.3f), (-1.65f, 0.85f, 0.14f), (-1.65f, 0.98f, 0.14f)], 0.035f, Palette.Chrome, 5)
            .Tin((-1.65f, 0.98f, 0.17f), 0.14f, 0.34f, Paints[i * 2 + 2]));

    private static void WheelStore(ModelBuilder b) => b
        .At((1.05f, 0, 0), rack => rack.Rack(2, 0.2f, 0.8f, 1.4f).Repeat(4, (0.46f, 0, 0), (row, i) => row
            .Tyre((-0.69f, 1.04f, 0.34f), (90, 0, 0), Paints[i])
            .Tyre((-0.69f, 1.64f, 0.34f), (90, 0, 0), Paints[i + 5])))
        .At((-1.15f, 0, 0), bench => bench.ToolChest(Palette.Blue))
        .Repeat(3, (0.52f, 0, 0), (row, i) => row.Tyre((-1.67f, 1.13f, 0.1f), (90, 0, 0), i == 1 ? Palette.Gold : Palette.Chrome))
        .Repeat(3, (0, 0.16f, 0), stack => stack.Tyre((-0.25f, 0.08f, 0.45f), default, Palette.Chrome));

    private static void TailStore(ModelBuilder b) => b
        .At((1.05f, 0, 0), rack => rack.Rack(2, 0.2f, 0.85f, 1.45f).Repeat(2, (0.95f, 0, 0), (row, i) => row
            .Wing((-0.48f, 0.88f, 0.32f), Paints[i * 2])
            .Wing((-0.48f, 1.48f, 0.32f), Paints[i * 3 + 5])
            .Crate((-0.48f, 0.23f, 0.3f))))
        .At((-1.15f, 0, 0), bench => bench.ToolChest(Palette.Teal).ToolBoard())
        .Crate((-0.2f, 0, 0.35f)).Crate((-0.22f, 0.36f, 0.33f));

    private static void Finish(ModelBuilder b) => b.Repeat(18, (Width / 18, 0, 0), (column, x) => column
        .Repeat(5, (0, 0.25f, 0), (square, y) => square
            .Quad((0.25f, 0.25f), (0.125f - Width / 2, 0.125f, 0.04f), (x + y) % 2 == 0 ? Palette.White : Palette.Ink)));

    private sealed record Bay(string Title, Sprite Icon, Colour Colour, Vector3 Sign, Action<ModelBuilder> Furnish)
    {
        public Lazy<Model> Model { get; } = new(() => Build(Colour, Sign, Furnish));
    }
}
