namespace Forecourt.Content;

/// <summary>A person's build, as half-widths.</summary>
internal sealed record Physique(float Hips, float Waist, float Chest, float Arm, float Depth = 0.8f)
{
    public static readonly Physique Slight = new(Hips: 0.098f, Waist: 0.084f, Chest: 0.094f, Arm: 0.029f);
    public static readonly Physique Average = new(Hips: 0.108f, Waist: 0.108f, Chest: 0.106f, Arm: 0.034f);
    public static readonly Physique Stout = new(Hips: 0.122f, Waist: 0.136f, Chest: 0.12f, Arm: 0.037f, Depth: 0.86f);
    public static readonly Physique Broad = new(Hips: 0.1f, Waist: 0.106f, Chest: 0.138f, Arm: 0.046f, Depth: 0.72f);

    public float ShoulderX => Chest + 0.28f * Arm;

    /// <summary>The trunk's outline as (half-width, height), from the hem to the neck.</summary>
    public Xy[] Trunk => [(Hips, 0.325f), (Waist, 0.405f), (Chest, 0.5f), (0.82f * Chest, 0.55f), (0.036f, 0.582f)];
}
