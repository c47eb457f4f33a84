namespace Forecourt.Content;

/// <summary>Puts a person together, in the rig's rest pose. This part is the body and its plain clothes.</summary>
internal sealed partial class Figure
{
    /// <summary>On the trunk's map, how far it is from the breastbone to the spine.</summary>
    private const float HalfGirth = MathF.PI / 10;

    // A little light of its own keeps a face warm under a hat or with its back to the sun.
    private const float SkinGlow = 0.14f;

    private const int LimbSides = 8;
    private const int TrunkSides = 12;

    private readonly ModelBuilder builder = new();
    private readonly Surface skin;
    private readonly Physique physique;
    private readonly Hull trunk;

    public Figure(Colour skin, Physique physique)
    {
        this.skin = skin.Glowing(SkinGlow);
        this.physique = physique;
        var halfWidth = new Curve([.. physique.Trunk.Select(point => (point.Y, point.X))]) { Ease = Ease.Linear };
        trunk = new Hull(
            (x, y) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * x / HalfGirth);
                return new Vector3(halfWidth.At(y) * sin, y, halfWidth.At(y) * cos * physique.Depth);
            },
            [.. physique.Trunk.Select(point => point.Y)]);
    }

    public float ShoulderX => physique.ShoulderX;

    public Model Build() => builder.Build().WithFarMesh();

    /// <summary>Draws on a joint, in the whole figure's space.</summary>
    public Figure On(Joint joint, Action<ModelBuilder> draw)
    {
        builder.OnBone((int)joint, draw);
        return this;
    }

    /// <summary>Draws a prop about the left hand.</summary>
    public Figure Holding(Action<ModelBuilder> draw) => On(Joint.Prop, b => b.At((-ShoulderX, Rig.HandY, 0), (0, -28, 0), draw));

    public Figure Top(Surface cloth) => On(Joint.Chest, b => Girdle(b, [(0, 0.32f), .. physique.Trunk], cloth));

    /// <summary>Sleeves of <paramref name="upper"/> and <paramref name="lower"/>; an arm is bare where there is none.</summary>
    public Figure Arms(Surface? upper = null, Surface? lower = null, Surface? cuff = null, Surface? gloves = null)
    {
        var (top, elbow) = (physique.Arm, 0.5f * physique.Arm + 0.014f);
        var forearm = lower is null ? elbow - 0.004f : elbow;
        const float wrist = Rig.HandY + 0.022f;
        OnBothSides(Joint.LeftArm, ShoulderX, b => Limb(
            b, [(0, Rig.ElbowY - 0.012f), (elbow + 0.002f, Rig.ElbowY), .. Cap(top, Rig.ShoulderY - 0.006f)], _ => upper ?? skin));
        return OnBothSides(Joint.LeftForearm, ShoulderX, b =>
        {
            Limb(
                b, [(0, wrist), (forearm - 0.002f, wrist), (forearm, wrist + 0.02f), .. Cap(forearm, Rig.ElbowY)],
                band => (band < 2 ? cuff : null) ?? lower ?? skin);
            b.Ellipsoid((0.064f, 0.074f, 0.072f), (0, Rig.HandY, 0), gloves ?? skin, segments: 8);
        });
    }

    /// <summary>The seat and the thighs, and the shins, which are bare if they have no cloth.</summary>
    public Figure Legs(Surface upper, Surface? lower = null, Surface? socks = null) => Legs(upper, upper, 0.053f, lower, socks);

    public Figure Skirt(Surface cloth, Surface hem, Surface? tights = null, Surface? socks = null) =>
        Hanging(cloth, hem, waist: physique.Hips - 0.01f, flare: 0.052f).Legs(cloth, tights ?? skin, 0.04f, tights, socks);

    public Figure CoatTails(Surface cloth, Surface hem) => Hanging(cloth, hem, waist: physique.Hips, flare: 0.026f);

    public Figure Shoes(Surface upper, Surface sole) => OnBothSides(Joint.LeftFoot, Rig.LegX, b => b.At(
        (0, 0, 0.018f), default, (0.05f, 1.08f, 0.076f), shoe => shoe.Lathe(
            [(0, 0), (0.98f, 0), (1, 0.016f), (0.84f, 0.046f), (0, 0.066f)], default, (band, _) => band < 2 ? sole : upper,
            segments: LimbSides, crease: 70)));

    private static Xy[] Cap(float radius, float y) => [(radius, y), (0.68f * radius, y + 0.68f * radius), (0, y + 0.88f * radius)];

    private static void Limb(ModelBuilder b, Xy[] profile, Func<int, Surface> surfaceOfBand) =>
        b.Lathe(profile, default, (band, _) => surfaceOfBand(band), segments: LimbSides - 1, crease: 70);

    private Figure Hanging(Surface cloth, Surface hem, float waist, float flare) => On(Joint.Skirt, b => b.At(
        default, default, (1, 1, physique.Depth + 0.03f), round => round.Lathe(
            [
                (0, 0.25f), (waist + flare, 0.222f), (waist + 0.92f * flare, 0.242f), (waist + 0.42f * flare, 0.295f),
                (waist, 0.326f), (0.7f * waist, 0.35f),
            ],
            default, (band, _) => band < 2 ? hem : cloth, segments: TrunkSides, crease: 60)));

    private Figure Legs(Surface seat, Surface thigh, float thickness, Surface? shin, Surface? socks)
    {
        On(Joint.Hips, b => Girdle(b, [(0, 0.268f), (0.78f * physique.Hips, 0.28f), (0.92f * physique.Hips, 0.345f)], seat));
        var knee = thickness - 0.006f;
        var calf = shin is null ? 0.033f : knee - 0.002f;
        OnBothSides(Joint.LeftThigh, Rig.LegX, b => Limb(
            b, [(0, Rig.KneeY - 0.012f), (knee, Rig.KneeY), (thickness, 0.27f), (thickness, Rig.HipY), (0, Rig.HipY + 0.04f)],
            band => band < 2 ? thigh : seat));
        return OnBothSides(Joint.LeftShin, Rig.LegX, b => Limb(
            b, [(calf - 0.005f, 0.035f), (calf - 0.002f, 0.115f), .. Cap(calf, Rig.KneeY)],
            band => (band == 0 ? socks : null) ?? shin ?? skin));
    }

    private void Girdle(ModelBuilder b, Xy[] profile, Surface cloth) =>
        b.At(default, default, (1, 1, physique.Depth),
            round => round.Lathe(profile, default, cloth, segments: TrunkSides, crease: 70));

    /// <summary>Draws the right-hand piece about the limb's axis, and its mirror image on the left.</summary>
    private Figure OnBothSides(Joint left, float x, Action<ModelBuilder> draw)
    {
        foreach (var side in (int[])[-1, 1])
            On(left.On(side), b => b.At((side * x, 0, 0), default, (side, 1, 1), draw));

        return this;
    }
}
