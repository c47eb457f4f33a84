namespace Forecourt.Content;

// What is sewn on, or worn over, the trunk.
internal sealed partial class Figure
{
    private const float Hem = 0.326f;
    private const float Neckline = 0.578f;

    /// <summary>A shape on the front of the trunk, given as rows from the bottom up.</summary>
    public Figure Patch(Surface cloth, int layer, params (float Y, float Left, float Right)[] rows) =>
        On(Joint.Chest, b => trunk.Patch(b, cloth, layer, rows));

    public Figure Badge(Surface cloth, Xy at, Xy[] outline, int layer = 3) =>
        On(Joint.Chest, b => trunk.Spot(b, cloth, layer, at, outline));

    /// <summary>Whatever <paramref name="dress"/> puts on the front goes on the back instead.</summary>
    public Figure Behind(Action<Figure> dress)
    {
        builder.At(default, (0, 180, 0), _ => dress(this));
        return this;
    }

    public Figure BothSides(Action<Figure> dress)
    {
        builder.Mirrored(_ => dress(this));
        return this;
    }

    public Figure Band(Surface cloth, float from, float to, int layer = 0) =>
        Patch(cloth, layer, (from, -HalfGirth, HalfGirth), (to, -HalfGirth, HalfGirth));

    public Figure Belt(Surface leather, Surface buckle) =>
        Band(leather, Hem, 0.356f, layer: 1).Patch(buckle, 3, (Hem + 0.002f, -0.02f, 0.02f), (0.354f, -0.02f, 0.02f));

    /// <summary>A strap over each shoulder, front and back.</summary>
    public Figure Straps(Surface cloth, float from = Hem, float width = 0.022f)
    {
        void Strap(Figure side) => side.Patch(
            cloth, 1, (from, 0.04f, 0.04f + width), (0.5f, 0.045f, 0.045f + width), (0.55f, 0.065f, 0.07f + width),
            (0.566f, 0.12f, 0.16f));
        return BothSides(Strap).Behind(back => back.BothSides(Strap));
    }

    /// <summary>The V of a shirt, or of bare skin, that opens from a height up to the neck.</summary>
    public Figure Opening(Surface? under, float from) =>
        Patch(under ?? skin, 0, (from, 0, 0), (0.55f, -0.05f, 0.05f), (Neckline, -0.1f, 0.1f));

    public Figure Jacket(Surface shirt, Surface lapels, float from = 0.41f) => Opening(shirt, from).BothSides(side =>
        side.Patch(lapels, 1, (from, 0, 0.004f), (0.51f, 0.034f, 0.078f), (0.55f, 0.048f, 0.072f), (Neckline, 0.095f, 0.13f)));

    public Figure Tie(Surface silk) => Patch(
        silk, 2, (0.425f, 0, 0), (0.448f, -0.018f, 0.018f), (0.528f, -0.007f, 0.007f), (0.55f, -0.018f, 0.018f),
        (0.565f, -0.02f, 0.02f));

    public Figure BowTie(Surface silk) => On(Joint.Chest, b => b.At(trunk.Point(0, 0.538f, 0.008f), (-25, 0, 0), bow => bow
        .Extrusion([(0, 0.006f), (-0.04f, 0.02f), (-0.04f, -0.02f), (0, -0.006f), (0.04f, -0.02f), (0.04f, 0.02f)], 0.014f,
            default, silk)));

    public Figure Buttons(Surface finish, params float[] heights) =>
        heights.Aggregate(this, (figure, y) => figure.Badge(finish, (0, y), Outlines.Circle(0.008f, 6)));

    /// <summary>A soft ring round the neck: a collar or a scarf.</summary>
    public Figure Collar(Surface cloth, float thickness = 0.017f) =>
        On(Joint.Chest, b => b.Torus(0.6f * physique.Chest, thickness, (0, 0.566f, 0), cloth, (8, 0, 0), segments: 8, sides: 4));

    public Figure Hood(Surface cloth) => Collar(cloth, 0.022f).On(Joint.Chest, b =>
        b.Ellipsoid((0.17f, 0.085f, 0.085f), (0, 0.54f, -0.075f), cloth, (-25, 0, 0), segments: 8));

    /// <summary>A string of beads or flowers that hangs from the shoulders.</summary>
    public Figure Necklace(int count, float drop, Action<ModelBuilder, int> bead) => On(Joint.Chest, b =>
    {
        foreach (var (i, place) in Drape(count, drop, lift: 0.005f).Index())
            b.At(place, here => bead(here, i));
    });

    /// <summary>A cord round the neck with something hanging from it.</summary>
    public Figure Pendant(Surface cord, float thickness, Action<ModelBuilder> charm) => On(Joint.Chest, b => b
        .Tube(Drape(7, drop: 0.088f, lift: thickness + 0.004f), thickness, cord, sides: 4)
        .At(trunk.Point(0, 0.445f, 0.012f), charm));

    public Figure Epaulettes(Surface braid) =>
        OnBothSides(Joint.LeftArm, ShoulderX,
            b => b.Dome((0.085f, 0.022f, 0.075f), (0.002f, 0.542f, 0), braid, (0, 0, -14), segments: 7));

    private Xyz[] Drape(int points, float drop, float lift) =>
        [.. Outlines.Arc(default, 1, 0, 180, points - 1).Select(p => (Xyz)trunk.Point(0.083f * p.X, 0.558f - drop * p.Y, lift))];
}
